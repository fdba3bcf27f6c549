namespace Vantor.Game.Framework;

/// <summary>Builds the text of a save, on the main thread, at the moment it is handed to the save thread.</summary>
public delegate string ThreadSaveGetDat();
