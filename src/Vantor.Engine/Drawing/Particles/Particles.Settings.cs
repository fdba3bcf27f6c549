namespace Vantor.Engine.Drawing;

public sealed partial class Particles
{
    private static readonly Curve FadeAtTheEnd = Curve.Parse("0: 1; 0.6: 1; 1: 0");

    /// <summary>The pictures, of which each particle takes one.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>The tints, of which each particle takes one.</summary>
    public Color[] Colors { get; set; } = [];

    public Color? EndColor { get; set; }

    public bool AutoPlay { get; set; } = true;
    public bool Loop { get; set; }
    public float Delay { get; set; }
    public float Duration { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles each second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each world unit that the object travels.</summary>
    public float RatePerDistance { get; set; }

    /// <summary>Whether particles stay where they were emitted when the object moves on.</summary>
    public bool InWorld { get; set; }

    /// <summary>The middle of the fan of directions; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;

    /// <summary>How far out along its direction a particle starts.</summary>
    public FloatRange Radius { get; set; }

    /// <summary>The size of the rectangle over which starting points scatter.</summary>
    public Vector2 Area { get; set; }

    /// <summary>
    /// Whether directions, starting points and pictures are dealt out evenly, so that a few particles never clump.
    /// </summary>
    public bool Even { get; set; }

    public FloatRange Life { get; set; } = 1;
    public FloatRange Speed { get; set; }

    /// <summary>A particle's width.</summary>
    public FloatRange StartSize { get; set; } = 1;

    public FloatRange StartRotation { get; set; }
    public FloatRange Spin { get; set; }

    /// <summary>Whether a particle's top points the way it moves.</summary>
    public bool FacesMotion { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>A steady wind that drag does not slow.</summary>
    public Vector2 Drift { get; set; }

    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>How much of its width a particle loses as it swings, like a beating wing or a tumbling coin.</summary>
    public float Flutter { get; set; }

    public float SwayRate { get; set; } = 1;
    public Curve SizeOverLife { get; set; } = Curve.One;
    public Curve AlphaOverLife { get; set; } = FadeAtTheEnd;
}
