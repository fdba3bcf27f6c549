namespace Vantor.Game.Core;

/// <summary>Where and how a hero enters a match.</summary>
/// <param name="Id">The hero's id.</param>
/// <param name="Cell">Its born cell.</param>
/// <param name="Thickness">The size of its starting land: 1 is a single cell, and each more adds a ring.</param>
/// <param name="IconId">The shop id of its look.</param>
/// <param name="Direction">Its first heading.</param>
public readonly record struct HeroSpawn(int Id, GridPoint Cell, int Thickness, int IconId, Vector3 Direction);
