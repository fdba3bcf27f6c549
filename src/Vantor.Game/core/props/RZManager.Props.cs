using PropType = Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Core;

// The props that drift over the board: their creation, pick-up and replacement.
public sealed partial class RZManager
{
    /// <summary>The bundle of the shots, shields and hits that props show.</summary>
    public const string PropEffectBundle = "propext";

    private const int PropModePropCount = 25;
    private const int SpeedPropCount = 5;
    private const float PropDriftSpeed = 2;
    private const float PropEdgeMargin = 3;
    private const float PropReplaceInterval = 1;

    private readonly Dictionary<PropType, Template> _propTemplates = [];
    private readonly clTimerBetweenValue propPartTImer = new(PropReplaceInterval, 0, 1);

    public List<PropBase> PropList { get; } = [];

    /// <summary>Taken props that are still to be replaced.</summary>
    public int resetPropNum { get; private set; }

    public SceneObject PropRoot { get; private set; } = null!;

    public SceneObject PropExtensionRoot { get; private set; } = null!;

    /// <summary>Whether the difficulty of this match puts props on the board.</summary>
    public bool HasProps => Difficulty.CheckIsHaveSpeedProp();

    public void InitPropMode()
    {
        PropRoot = Scene.Require("PropRoot");
        PropExtensionRoot = Scene.Require("PropExtensionRoot");
        ABManager.m_Instance.LoadAssetBundle(PropEffectBundle, PropEffectBundle, isMulti: true);
    }

    /// <summary>Scatters the props of a new match.</summary>
    public void CreateProp()
    {
        if (CheckMode(E_RzModoType.ePropMode))
        {
            for (var i = 0; i < PropModePropCount; i++)
            {
                if (!createProp(PropCreateManager.m_Instance.Random()))
                {
                    resetPropNum++;
                }
            }
        }
        else if (HasProps)
        {
            for (var i = 0; i < SpeedPropCount; i++)
            {
                createProp(PropType.eAddSpeed);
            }
        }
    }

    /// <summary>Puts one prop at a random place. False when that part of the board is crowded already.</summary>
    public bool createProp(PropType type)
    {
        var position = RandomExtension.RandomVector3In2D() * Chance.Range(0f, MapWorldHeight / 2 - PropEdgeMargin);
        if (GetPropPartResult(position.XY()) >= propPartMaxNum)
        {
            return false;
        }

        if (_propTemplates.TryGetValue(type, out var template))
        {
            var item = template.Create(PropRoot);
            PropList.Add(PropBase.Create(type, item, RandomExtension.RandomVector3In2D(), PropDriftSpeed, position));
        }

        return true;
    }

    /// <summary>Drifts every prop. One that leaves the board is gone for good.</summary>
    public void PropUpdate(float secTime)
    {
        for (var index = 0; index < PropList.Count;)
        {
            if (PropList[index].Update(secTime))
            {
                RemoveProp(index);
            }
            else
            {
                index++;
            }
        }
    }

    /// <summary>Pick-ups and replacements of the normal mode, which has only speed props.</summary>
    public void PropColliderLogic(float secTime)
    {
        if (CollectProps(secTime))
        {
            ReplaceProp(PropType.eAddSpeed);
        }
    }

    /// <summary>Pick-ups and replacements of the prop mode.</summary>
    public void PropModePropColliderLogic(float secTime)
    {
        if (CollectProps(secTime))
        {
            ReplaceProp(PropCreateManager.m_Instance.Random());
        }
    }

    private void FetchPropTemplates()
    {
        foreach (var kind in BoardProp.All)
        {
            // A kind whose template is missing is left out, and such props never turn up on the board.
            if (ABManager.m_Instance.ExpectResource<Template>(kind.Bundle, kind.Asset) is { } template)
            {
                _propTemplates[kind.Type] = template;
            }
        }
    }

    /// <summary>Hands each touched prop to its taker, and tells whether a replacement is due.</summary>
    private bool CollectProps(float secTime)
    {
        if (!HasProps)
        {
            return false;
        }

        for (var index = 0; index < PropList.Count;)
        {
            if (FindTaker(PropList[index]) is { } taker)
            {
                PropList[index].Effect(taker.PeerId);
                RemoveProp(index);
                resetPropNum++;
            }
            else
            {
                index++;
            }
        }

        if (resetPropNum == 0)
        {
            return false;
        }

        if (!propPartTImer.isFinished())
        {
            propPartTImer.fRun(secTime);
        }

        return propPartTImer.isFinished();
    }

    private HexPlayer? FindTaker(PropBase prop)
    {
        var position = prop.Pos.XY();
        foreach (var hero in PlayerList)
        {
            if (hero.IsInPlay && Vector2.Distance(hero.Pos.XY(), position) < prop.ColliderRadius)
            {
                return hero;
            }
        }

        return null;
    }

    /// <summary>A refused replacement leaves the timer run out, so the next frame tries another place.</summary>
    private void ReplaceProp(PropType type)
    {
        if (!createProp(type))
        {
            return;
        }

        propPartTImer.reset();
        resetPropNum--;
    }

    private void RemoveProp(int index)
    {
        PropList[index].Release();
        PropList.RemoveAt(index);
    }

    private void ReleaseProps()
    {
        foreach (var prop in PropList)
        {
            prop.Release();
        }

        PropList.Clear();
    }
}
