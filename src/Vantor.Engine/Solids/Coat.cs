namespace Vantor.Engine.Solids;

/// <summary>The colour of a part of a mesh and the thickness of the ink line round it.</summary>
internal readonly record struct Coat(Color Color, float Outline);
