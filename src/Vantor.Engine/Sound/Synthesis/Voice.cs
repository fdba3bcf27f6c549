namespace Vantor.Engine.Sound;

/// <summary>The timbres that a recipe can play a note in.</summary>
internal enum Voice
{
    Sine,
    Flute,
    Reed,
    Brass,
    Pluck,
    Wood,
    Bell,

    /// <summary>A band of noise around the note.</summary>
    Noise,
}
