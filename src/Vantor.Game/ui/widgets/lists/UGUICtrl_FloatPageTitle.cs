namespace Vantor.Game.UI;

/// <summary>Lays out a row of tab titles, with the chosen one larger and in front.</summary>
public sealed class UGUICtrl_FloatPageTitle : Component
{
    public float firstChildPos;
    public float defaultHeight;
    public float NoChooseScale = 0.7f;
    public float ChooseScale = 1;

    /// <summary>The gap between two titles.</summary>
    public float offset;
    public int curIndex;

    /// <summary>Titles grow from their bottom edge, not from their top edge.</summary>
    public bool isScaleToUp;

    /// <summary>Titles run to the right, not to the left.</summary>
    public bool isForward;
    public bool AutoInit;

    private readonly List<SceneObject> childRoot = [];
    private Action<int>? callback;

    /// <summary>Takes the active children as the titles and chooses one.</summary>
    public void Init(int index)
    {
        curIndex = index;
        childRoot.Clear();
        foreach (var title in Owner.Children.Where(child => child.Active))
        {
            title.Box.Pivot = new Vector2(isForward ? 0 : 1, isScaleToUp ? 0 : 1);
            childRoot.Add(title);
        }

        LayOut();
    }

    /// <summary>Chooses a title and reports it. False when it was chosen already.</summary>
    public bool ChangeIndex(int index)
    {
        if (!Deal(index))
        {
            return false;
        }

        callback?.Invoke(index);
        return true;
    }

    /// <summary>Chooses a title without reporting it.</summary>
    public bool Deal(int index)
    {
        if (index == curIndex)
        {
            return false;
        }

        curIndex = index;
        LayOut();
        return true;
    }

    public void SetOnChangeCallBack(Action<int>? onChange) => callback = onChange;

    protected override void OnCreate()
    {
        if (AutoInit)
        {
            Init(curIndex);
        }
    }

    private void LayOut()
    {
        var x = firstChildPos;
        var behind = 0;
        for (var i = 0; i < childRoot.Count; i++)
        {
            var title = childRoot[i];
            var scale = i == curIndex ? ChooseScale : NoChooseScale;
            title.LocalPosition = new Vector3(x, defaultHeight, 0);
            title.SetNormalLocalScale(scale);
            if (i == curIndex)
            {
                title.BringToFront();
            }
            else
            {
                title.SiblingIndex = behind++;
            }

            x += (title.Box.Size.X * scale + offset) * (isForward ? 1 : -1);
        }
    }
}
