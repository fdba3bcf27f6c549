namespace Vantor.Game.DevTests;

/// <summary>Marks the next generated point on A, while there is one. It also tries out the support mail.</summary>
public sealed class PosTest : Component
{
    public PosCreaterHexagon posCreater = null!;
    public Template pointTemplate = null!;
    public int index;
    public float length = 2;

    protected override void OnCreate() => QZSDK.emailTo("123", QZSDK.FEEDBACK_EMAIL, "");

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.A) && index < posCreater.mPosList.Count)
        {
            pointTemplate.Create().Position = posCreater.GetPos(index++) * length;
        }
    }
}
