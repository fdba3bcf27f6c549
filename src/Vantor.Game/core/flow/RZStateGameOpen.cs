namespace Vantor.Game.Core;

/// <summary>The place for a match's opening scene. It is never registered.</summary>
public class RZStateGameOpen(RZStateBase.RZGameStateEnum type, RZMachine machine) : RZStateBase(type, machine);
