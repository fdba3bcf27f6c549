namespace Vantor.Game.DevTests;

/// <summary>Hands the <see cref="PosTest"/> on its object the rings up to a level.</summary>
public sealed class RingSupply : Component
{
    public int Level { get; set; } = HexagonRing.FirstLevel;

    protected override void OnCreate()
    {
        var rings = new PosCreaterHexagon();
        rings.InitCircle(Level);
        Owner.Require<PosTest>().posCreater = rings;
    }
}
