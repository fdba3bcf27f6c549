namespace Vantor.Game.DevTests;

/// <summary>A panel that does nothing, for trying out the panel manager.</summary>
public sealed class UGUI_Test : UIBase;
