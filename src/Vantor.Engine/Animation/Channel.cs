namespace Vantor.Engine.Animation;

/// <summary>What a track moves. Move, turn and scale act on top of the resting pose; the others replace it.</summary>
internal enum Channel
{
    Move,
    Turn,
    Scale,
    Alpha,
    Color,
    Fill,
    Show,
}
