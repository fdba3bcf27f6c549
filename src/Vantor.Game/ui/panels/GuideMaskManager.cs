namespace Vantor.Game.UI;

/// <summary>The place for masks that point a new player at a control. No screen shows one.</summary>
public sealed class GuideMaskManager : BaseManager<GuideMaskManager>;
