/*
 * Keeps a list of live particles that OnAnimate first moves and then adds to, so a new one does
 * not age in the frame of its birth. Play starts a round, Emit turns time, bursts and travel into
 * a running debt of particles, and Spawn makes each one that is paid out. With InWorld a particle
 * is placed by the owner's matrix at birth and drawn as it lies; otherwise Draw applies the
 * painter's transform each time. Switching InWorld while particles live would therefore
 * reinterpret their positions.
 */
namespace Vantor.Engine.Drawing;

/// <summary>Emits and draws small pictures. Lengths are in the object's own units, times in seconds, angles in degrees.</summary>
public sealed partial class Particles : Drawable
{
    private const int Capacity = 256;

    /// <summary>
    /// Steps for the direction, x and y whose multiples, less their whole parts, stay far apart from each other.
    /// </summary>
    private static readonly Vector3 EvenSteps = new(0.618034f, 0.754878f, 0.569840f);

    private readonly List<Particle> _live = [];
    private Vector3 _shares;
    private int _spriteIndex;
    /// <summary>
    /// Seconds into the current round, negative while Delay runs.
    /// </summary>
    private float _elapsed;
    /// <summary>
    /// Particles due but not yet spawned. The fraction carries over, so a Rate of 8 at 1/16 s a
    /// frame gives one every second frame.
    /// </summary>
    private float _owed;
    private bool _isEmitting;
    private bool _burstDue;
    private Vector2? _lastPosition;

    /// <summary>Whether this system or one below it still emits or still has particles.</summary>
    public bool IsAlive => _isEmitting || _live.Count > 0 || AnyAlive(Owner);

    public void Play()
    {
        (_elapsed, _owed, _lastPosition) = (-Delay, 0, null);
        _isEmitting = _burstDue = true;
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _live.Clear();

    public override void Draw(Painter painter)
    {
        var toWorld = InWorld ? Matrix3x2.Identity : painter.Transform;
        foreach (var particle in _live)
        {
            var progress = particle.Age / particle.Life;
            var size = particle.Size * SizeOverLife.Evaluate(progress) / particle.Sprite.Size.X;
            // The angle that turns straight up onto the velocity: 0 when rising, a quarter turn
            // clockwise when moving right.
            var turn = FacesMotion ? MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y) : particle.Turn;
            var wave = particle.Age * SwayRate * MathF.Tau + particle.Phase;
            var placement = Matrix3x2.CreateScale(size * (Flutter == 0 ? 1 : 1 - Flutter * MathF.Abs(MathF.Sin(wave))), size)
                * Matrix3x2.CreateRotation(turn);
            placement.Translation = particle.Position + new Vector2(MathF.Sin(wave) * Sway * particle.Unit, 0);

            var color = (EndColor is { } end ? Color.Lerp(particle.Color, end, progress) : particle.Color) * Color;
            color.A *= AlphaOverLife.Evaluate(progress);
            painter.Stamp(particle.Sprite, placement * toWorld, color, StartSize.Max / particle.Sprite.Size.X);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        Move(Clock.Delta);
        if (_isEmitting)
        {
            Emit(Clock.Delta);
        }
    }

    private static bool AnyAlive(SceneObject parent)
    {
        foreach (var child in parent.ChildList)
        {
            // A child with particles searches its own children through IsAlive, so this walk
            // descends only through the others.
            if (child.Drawable is Particles particles ? particles.IsAlive : AnyAlive(child))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(Maths.ToRadians(degrees)), MathF.Sin(Maths.ToRadians(degrees)));

    private void Move(float seconds)
    {
        // The exponential makes the slowing independent of the frame rate, as the factors of two
        // half steps multiply to that of a whole one.
        var slowing = MathF.Exp(-Drag * seconds);
        var particles = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_live);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Gravity * (particle.Unit * seconds);
            particle.Position += (particle.Velocity + Drift * particle.Unit) * seconds;
            particle.Turn += particle.Spin * seconds;
            if (particle.Age < particle.Life)
            {
                // Survivors move forward over the dead in order, and the leftover tail is cut
                // after the loop. The list must not change size while the span is in use.
                particles[kept++] = particle;
            }
        }

        _live.RemoveRange(kept, _live.Count - kept);
    }

    private void Emit(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
        {
            return;
        }

        _owed += Rate * seconds + (_burstDue ? Burst : 0);
        _burstDue = false;
        if (RatePerDistance > 0)
        {
            // A jump, such as a respawn across the board, leaves no streak.
            var position = Owner.Position.XY();
            _owed += MathF.Min(Vector2.Distance(position, _lastPosition ?? position) * RatePerDistance, 2);
            _lastPosition = position;
        }

        // The debt shrinks even when the list is full or there are no sprites, so it cannot build
        // up and burst out later.
        for (; _owed >= 1; _owed--)
        {
            if (_live.Count < Capacity && Sprites.Length > 0)
            {
                _live.Add(Spawn());
            }
        }

        if (_elapsed < Duration)
        {
            return;
        }

        // Keeps the overshoot, so 2.03 s into a round of 2 s starts the next at 0.03. The tiny
        // divisor serves a Duration of 0, where the remainder would be NaN.
        _elapsed %= MathF.Max(Duration, float.Epsilon);
        _isEmitting = _burstDue = Loop;
    }

    private Particle Spawn()
    {
        var random = Chance.Visual;
        _shares += Even ? EvenSteps : new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
        // Leaves shares from -0.5 to 0.5. The first even x is 0.618 - 1 = -0.382, which with a
        // Direction of 90 and a Spread of 360 heads to about -47.5 degrees.
        _shares -= Vector3.Round(_shares);
        _spriteIndex = Even ? (_spriteIndex + 1) % Sprites.Length : random.Next(Sprites.Length);
        var heading = Heading(Direction + _shares.X * Spread);
        var position = heading * Radius.Draw() + Area * new Vector2(_shares.Y, _shares.Z);
        var toSpace = InWorld ? Maths.Flatten(Owner.WorldMatrix) : Matrix3x2.Identity;
        // Draw applies no scale in world space, so the owner's goes into the particle's lengths
        // here.
        var unit = InWorld ? Owner.WorldScale.X : 1;
        return new Particle
        {
            Sprite = Sprites[_spriteIndex],
            Color = Colors.Length == 0 ? Color.White : Colors[random.Next(Colors.Length)],
            Position = Vector2.Transform(position, toSpace),
            Velocity = Vector2.TransformNormal(heading * Speed.Draw(), toSpace),
            Unit = unit,
            Life = Life.Draw(),
            Size = StartSize.Draw() * unit,
            Turn = Maths.ToRadians(StartRotation.Draw()),
            Spin = Maths.ToRadians(Spin.Draw()),
            Phase = random.NextSingle() * MathF.Tau,
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Unit;
        public float Age;
        public float Life;
        public float Size;
        public float Turn;
        public float Spin;
        public float Phase;
    }
}
