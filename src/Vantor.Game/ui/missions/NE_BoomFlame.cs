namespace Vantor.Game.UI;

/// <summary>A firework of five bursts. It stays in its event list, and its bursts on screen, until the list is cleared.</summary>
public class NE_BoomFlame : NormalEventBase
{
    /// <summary>The key under which fireworks run in the global event map.</summary>
    public const string EventKey = "boomFlame";

    private const float MaxScatter = 100;

    private static readonly string[] BurstNames = ["boomflame", "boomflame2", "boomflame3", "boomflame4", "boomflame5"];
    private static readonly Vector3[] posList =
        [new(-200, 640, 0), new(140, 300, 0), new(0, 800, 0), new(-140, 300, 0), new(200, 640, 0)];

    /// <summary>The waits between one burst and the next.</summary>
    private static readonly float[] timers = [0.3f, 0.2f, 0.15f, 0.6f];

    private static readonly List<SceneObject> objPool = [];

    private readonly List<SceneObject> boomList = [];
    private readonly clTimerBetweenValue coolTime = PanelWait.Of(timers[0]);
    private int curIndex;

    public NE_BoomFlame()
    {
        objPool.ForEach(burst => burst.Active = false);
        Fire();
    }

    /// <summary>Loads the bursts, which all fireworks share.</summary>
    public static void InitBoomFlame()
    {
        var parent = Scene.Require("Canvas/Effect");
        foreach (var name in BurstNames)
        {
            ABManager.m_Instance.LoadAssetBundle($"effect/{name}", name, isMulti: false);
            var burst = ABManager.m_Instance.ExpectResource<Template>(name, name).CreateOrBare(parent, name);
            burst.Active = false;
            objPool.Add(burst);
        }
    }

    public override bool Run(float secTime)
    {
        if (coolTime.RunsOut(secTime))
        {
            Fire();
        }

        return false;
    }

    public override void Realease(bool isDeepRealease) => boomList.ForEach(burst => burst.Active = false);

    private void Fire()
    {
        ABAudioManager.m_Instance.AddSound("audio_boomflame");
        var burst = objPool[curIndex];
        burst.LocalPosition = RandomExtension.RandomRangePosInCircle(posList[curIndex], Chance.Range(1f, MaxScatter));
        burst.Active = true;
        boomList.Add(burst);
        if (curIndex < timers.Length)
        {
            coolTime.resetTime(timers[curIndex]);
            coolTime.reset();
        }

        curIndex++;
    }
}
