namespace Vantor.Game.UI;

/// <summary>A reusable group of six coins that burst from one point and carry an amount to a coin label.</summary>
public partial class CoinsAmt
{
    private const int coinsNum = 6;

    private readonly SceneObject root;
    private readonly List<SceneObject> coinsObList = [];
    private readonly List<coinsUnit> coinsList = [];

    private Vector3 beginPos;
    private Vector3 aimPos;
    private Action? finishCallBack;
    private int beginCoins;
    private int addCoins;
    private bool isFinished;
    private int totalNum;
    private Text? _label;

    public CoinsAmt(SceneObject coinTemplate, SceneObject root, Text? label, Vector3 begin, Vector3 aim, Action? onFinish)
    {
        this.root = root;
        ResetLabel(label);
        ResetPos(begin, aim);
        SetFinishCallBack(onFinish);
        for (var i = 0; i < coinsNum; i++)
        {
            var coin = coinTemplate.Copy(root);
            coin.Active = false;
            coinsObList.Add(coin);
        }

        root.Active = false;
    }

    /// <summary>Gives the group a label of its own to count up. The overlay gives none: its label sums all its groups.</summary>
    public void ResetLabel(Text? label) => _label = label;

    public void SetFinishCallBack(Action? callback) => finishCallBack = callback;

    /// <summary>Sets the world points between which the next flight runs.</summary>
    public void ResetPos(Vector3 begin, Vector3 aim) => (beginPos, aimPos) = (begin, aim);

    /// <summary>Starts a flight of <paramref name="getCoin"/> coins; the last picture carries the remainder.</summary>
    public void Init(int beginCoin, int getCoin, Action onArrival)
    {
        root.Active = true;
        beginCoins = beginCoin;
        addCoins = getCoin;
        totalNum = 0;
        isFinished = false;
        coinsList.Clear();

        var share = getCoin / coinsNum;
        var direction = Vector3.UnitY;
        for (var i = 0; i < coinsNum; i++)
        {
            var coin = coinsObList[i];
            coin.Active = true;
            coin.Position = beginPos;
            var carried = i < coinsNum - 1 ? share : getCoin - (i * share);
            coinsList.Add(new coinsUnit(coin, carried, direction, isLeft: i < coinsNum / 2, aimPos, onArrival));
            direction = direction.RotateByZ(360f / coinsNum);
        }
    }

    /// <summary>Moves the coins; true once the whole amount has been counted.</summary>
    public bool Run(float dt)
    {
        if (isFinished)
        {
            return true;
        }

        totalNum = 0;
        foreach (var coin in coinsList)
        {
            totalNum += coin.Run(dt);
        }

        _label?.Value = (beginCoins + totalNum).ToString();
        isFinished = totalNum == addCoins;
        if (isFinished)
        {
            var callback = finishCallBack;
            finishCallBack = null;
            callback?.Invoke();
        }

        return isFinished;
    }

    /// <summary>The coins counted so far.</summary>
    public int GetUnitTotal() => totalNum;

    public bool CheckIsFinished() => isFinished;

    public void Realease()
    {
        coinsList.Clear();
        root.Active = false;
    }
}
