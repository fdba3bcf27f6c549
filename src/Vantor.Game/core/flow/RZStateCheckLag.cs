namespace Vantor.Game.Core;

/// <summary>The place for measuring a network's lag. Nothing enters it.</summary>
public class RZStateCheckLag(RZStateBase.RZGameStateEnum type, RZMachine machine) : RZStateBase(type, machine);
