namespace Vantor.Game.DevTests;

/// <summary>A developer overlay that lists how long sections of the frame took, one row each.</summary>
public sealed partial class LogicDebugManager : BaseManager<LogicDebugManager>
{
    private readonly List<Text> list = [];
    private SceneObject Root = null!;
    private SceneObject rowTemplate = null!;
    private int curIndex;

    public override bool Init(params object[] pParas)
    {
        Root = Scene.Require("Canvas/LogicDebug/grid");
        rowTemplate = Root.Child("prefab");
        curIndex = 0;
        list.Clear();
        return base.Init(pParas);
    }

    /// <summary>Writes the next row.</summary>
    public void OutputMessage(string message)
    {
        if (curIndex == list.Count)
        {
            list.Add(rowTemplate.Copy(Root).Require<Text>());
        }

        var row = list[curIndex++];
        row.Value = message;
        row.Owner.Active = true;
    }

    /// <summary>Hides the rows not written since the last reset and starts again at the top.</summary>
    public void Reset()
    {
        for (var i = curIndex; i < list.Count; i++)
        {
            list[i].Owner.Active = false;
        }

        curIndex = 0;
    }

    /// <summary>Marks the start of a section. Empty, so that play pays nothing; drive a unit from here to profile.</summary>
    public void Begin(string tag)
    {
    }

    /// <summary>Marks the end of a section; as empty as <see cref="Begin"/>.</summary>
    public void End(string tag, bool isDebugConsole = false, float limit = 0)
    {
    }
}
