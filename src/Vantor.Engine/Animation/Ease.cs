namespace Vantor.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,
    Smooth,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Winds up the other way first.</summary>
    InBack,
    Elastic,
    Bounce,

    /// <summary>Holds the earlier value until the key is reached.</summary>
    Step,
}
