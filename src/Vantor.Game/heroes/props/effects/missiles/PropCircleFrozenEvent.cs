namespace Vantor.Game.Heroes;

/// <summary>The start of a ring of frost. Its prop fires freezing missiles instead, so this starts nothing.</summary>
public sealed class PropCircleFrozenEvent : NormalEventBase;
