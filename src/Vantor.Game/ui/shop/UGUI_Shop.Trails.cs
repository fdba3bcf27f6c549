/*
 * Builds a tile for each trail and lets the player put one on or take it off again. A tile is
 * numbered by its position from 0, which serves both TrailManager and ItemList2. OnToggleTrail
 * writes the choice to the profile and saves it, and UpdateTrailState then redraws the tiles from
 * the profile and the manager.
 */
namespace Vantor.Game.UI;

// The trail page: its tiles, their states, and putting a trail on and taking it off.
public sealed partial class UGUI_Shop
{
    private const int TrailRuleText = 1121;

    private readonly List<SceneObject> ItemList2 = [];
    private GridLayout missionGridLayoutGroup = null!;
    private int missionNum;
    /// <summary>
    /// Taken from the profile in OnEnter, so redraws later in the visit still know of the new
    /// trail.
    /// </summary>
    private bool haveNewTrail;

    private static TrailManager Trails => TrailManager.m_Instance;

    private static Trail TrailOf(SceneObject tile) => Trails.GetTrailByIndex(NumberOf(tile));

    private void BuildTrailPage()
    {
        missionGridLayoutGroup = Child<GridLayout>("board/mask2/sv/grid");
        missionNum = Trails.GetTrailCount();
        for (var position = 0; position < missionNum; position++)
        {
            ParseTrailInfo(Trails.GetTrailByIndex(position));
        }

        UGUICtrl.FixedGridRange(missionGridLayoutGroup, TilesPerRow, missionNum);
    }

    private void ParseTrailInfo(Trail trail)
    {
        var tile = CreateTile(missionGridLayoutGroup.Owner.Child("picItem"), trail.index);
        tile.Name = $"trail{trail.index}";
        OnTap(tile.Child("click"), () => ShowTrailRule(TrailOf(tile)));
        tile.Child("clickCheckBox").AttachUGUIOnClick(_ => OnToggleTrail(tile));
        Previews.ShowTrail(tile.Child("trail"), trail);
        ItemList2.Add(tile);
    }

    private void UpdateTrailState()
    {
        for (var position = 0; position < missionNum; position++)
        {
            UpdateTrailState(position);
        }
    }

    private void UpdateTrailState(int position)
    {
        var id = Trails.GetTrailByIndex(position).Id;
        var tile = ItemList2[position];
        var owned = Trails.CheckIsGetById(id);
        var inUse = Profile.CheckIsCurUseTrail(id);
        // A trail the player has shows itself and takes the tap that toggles it. One still locked
        // shows "special" instead, and its tap explains the rule.
        tile.Child("trail").Active = owned;
        tile.Child("clickCheckBox").Active = owned;
        tile.Child("checkbox").Active = owned;
        tile.Child("checkbox/choose").Active = inUse;
        tile.Child("click").Active = !owned;
        tile.Child("special").Active = !owned;
        tile.Child("new").Active =
            owned && !inUse && haveNewTrail && position == Trails.GetIndexById(Profile.CheckShopHaveNewItemId());
    }

    private void ShowTrailRule(Trail trail)
    {
        OpenInvalidSound();
        // The missions are counted from 0 but shown from 1, so index 4 reads as 5.
        var rule = LocalizationManager.m_Instance.GetTextByFormat(TrailRuleText, trail.missionIndex + 1);
        TipsManager.m_Instance.Add(rule, RuleToastSeconds);
    }

    private void OnToggleTrail(SceneObject tile)
    {
        var trail = TrailOf(tile);
        // Read before SetTrail replaces it, as the tile that loses its mark could not be found
        // afterwards.
        var previous = Profile.GetCurUseTrailId();
        if (trail.Id == previous)
        {
            Profile.SetTrail(TrailManager.NoTrail);
        }
        else
        {
            ABAudioManager.m_Instance.AddSound(EquipSound);
            Profile.SetTrail(trail.Id);
            if (previous != TrailManager.NoTrail)
            {
                UpdateTrailState(Trails.GetIndexById(previous));
            }
        }

        Profile.SaveData();
        UpdateTrailState(trail.index);
        // Comes after the redraw, which would show the mark again when the new trail has just been
        // taken off.
        tile.Child("new").Active = false;
    }
}
