namespace Vantor.Game.UI;

/// <summary>What the lobby's buildings say: a script, then random lines, and more of both with the prop mode.</summary>
public class DialogManager : BaseManager<DialogManager>
{
    public enum EStep
    {
        queue1 = 1,
        pause1 = 2,
        queue2 = 3,
        pause2 = 4,
    }

    private const int ClosingLine = 0;
    private const int FirstLine = 1;
    private const int LastLineOfFirstRun = 20;
    private const int LastLineOfSecondRun = 31;

    private string textName = "";
    private int languageColumn;
    private int curDialogIndex;
    private EStep curStep;

    // A scripted run has just ended and the closing line is due.
    private bool isFinish;

    public override bool Init(params object[] pParas)
    {
        isFinish = false;
        curDialogIndex = FirstLine;
        curStep = EStep.queue1;
        return base.Init(pParas);
    }

    public override void ParseText(string textName)
    {
        this.textName = textName;
        languageColumn = LocalizationManager.m_Instance.CheckIsCN() ? 1 : 2;
    }

    public string GetDialogContent(int id) => new TableRow(textName, id).Text(languageColumn);

    /// <summary>The next line to be said.</summary>
    public string GetDialogByLogic() => curStep switch
    {
        EStep.queue1 => NextScripted(LastLineOfFirstRun, then: EStep.pause1),
        EStep.pause1 => NextRandom(LastLineOfFirstRun),
        EStep.queue2 => NextScripted(LastLineOfSecondRun, then: EStep.pause2),
        EStep.pause2 => NextRandom(LastLineOfSecondRun),
        _ => "",
    };

    /// <summary>Carries the script on into the lines about the prop mode.</summary>
    public void UnlockPropDeal() => curStep = EStep.queue2;

    public string Serialize() => StoredText.Join('-', (int)curStep, curDialogIndex, StoredText.Flag(isFinish));

    /// <exception cref="FormatException">The text is no position in the script; nothing has changed.</exception>
    public void DeSerialize(string data)
    {
        var parts = StoredText.Parts(data, '-', atLeast: 3);
        (curStep, curDialogIndex, isFinish) = (
            (EStep)StoredText.Number(parts[0], (int)EStep.queue1, (int)EStep.pause2),
            StoredText.Number(parts[1], FirstLine, LastLineOfSecondRun + 1),
            StoredText.Number(parts[2]) == 1);
    }

    private string NextScripted(int lastLine, EStep then)
    {
        var line = Math.Min(curDialogIndex, lastLine);
        curDialogIndex = line + 1;
        if (line == lastLine)
        {
            curStep = then;
            isFinish = true;
        }

        return GetDialogContent(line);
    }

    private string NextRandom(int lastLine)
    {
        var line = isFinish ? ClosingLine : Chance.Range(FirstLine, lastLine + 1);
        isFinish = false;
        return GetDialogContent(line);
    }
}
