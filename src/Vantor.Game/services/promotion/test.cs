namespace Vantor.Game.Services;

/// <summary>A component that does nothing, for marking an object while trying the cross-promotion window out.</summary>
public sealed class @test : Component;
