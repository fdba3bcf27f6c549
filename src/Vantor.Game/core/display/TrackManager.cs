/*
 * Places short-lived marks at random around a position and reuses their scene objects. Init must
 * run first to find the root and load the template. Add takes a mark from the pool, or creates
 * one, and wraps it in a track; Update steps the tracks and recycles those that report their end.
 * A mark is either in use by a track in _shown or waiting inactive in _pool.
 */
namespace Vantor.Game.Core;

/// <summary>Scatters pooled footprints around heroes. No hero leaves any at present.</summary>
public sealed class TrackManager : BaseManager<TrackManager>
{
    private const string MarkBundle = "trackPre";
    private const float Scatter = 0.6f;
    private const float Depth = 1.05f;
    private const float MinScale = 1.5f;
    private const float MaxScale = 3;
    private const int HalfTurn = 180;

    private readonly List<TrackBase> _shown = [];
    private readonly Stack<SceneObject> _pool = [];
    private SceneObject _root = null!;
    private Template? _template;

    public enum TrackType
    {
        alpha,
    }

    public override bool Init(params object[] pParas)
    {
        _root = Scene.Require("trackRoot");
        // The bundle is loaded before the template is asked for from it.
        ABManager.m_Instance.LoadAssetBundle("player/track", MarkBundle, isMulti: false);
        _template = ABManager.m_Instance.ExpectResource<Template>(MarkBundle, "track");
        return base.Init(pParas);
    }

    /// <summary>
    /// Leaves a footprint near a position, with the template's picture unless another is given. Without the template there
    /// are no footprints.
    /// </summary>
    public void Add(TrackType type, Vector3 position, Sprite? picture = null)
    {
        if (_template == null)
        {
            return;
        }

        // A new object is created only when the pool is empty, so the number of objects grows to
        // the most marks shown at once.
        var mark = _pool.Count > 0 ? _pool.Pop() : _template.Create(_root);
        mark.Active = true;
        mark.Position = RandomExtension.RandomRangePosInCircle(position, Scatter).XY().WithZ(Depth);
        mark.LocalEuler = new Vector3(0, 0, Chance.Range(-HalfTurn, HalfTurn));
        mark.LocalScale = new Vector3(Chance.Range(MinScale, MaxScale));

        TrackBase track = type switch
        {
            TrackType.alpha => new TrackAlpha(mark),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        if (picture != null)
        {
            track.SetPic(picture);
        }

        // A step of zero time sets the starting alpha at once. A reused mark was left transparent
        // by its last fade and would otherwise stay so until the next Update.
        track.Run(0);
        _shown.Add(track);
    }

    public override void Update(float secTime)
    {
        // Recycle removes the entry at this index, so the loop runs backwards: only entries
        // already visited move.
        for (var index = _shown.Count - 1; index >= 0; index--)
        {
            if (_shown[index].Run(secTime))
            {
                Recycle(index);
            }
        }
    }

    /// <summary>Returns every footprint to the pool.</summary>
    public void Realease()
    {
        for (var index = _shown.Count - 1; index >= 0; index--)
        {
            Recycle(index);
        }
    }

    private void Recycle(int index)
    {
        // The mark is read before RemoveAt, after which the index no longer points to this track.
        var mark = _shown[index].Mark;
        mark.Active = false;
        _pool.Push(mark);
        _shown.RemoveAt(index);
    }
}
