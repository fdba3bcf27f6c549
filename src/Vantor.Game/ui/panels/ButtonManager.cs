/*
 * Keeps one running flash for each pressed graphic and advances them all in Update.
 * AddButtonClickEffect stores a new Unit, Step moves each one on and drops those that are over,
 * and Unit blends the colour to grey and back. Images and raw images have separate dictionaries
 * but share the same stepping code.
 */
namespace Vantor.Game.UI;

/// <summary>Flashes a pressed picture from white to grey and back.</summary>
public sealed class ButtonManager : BaseManager<ButtonManager>
{
    /// <summary>
    /// Keyed by graphic, so a second press replaces the running Unit and the flash begins again
    /// from white.
    /// </summary>
    private readonly Dictionary<Graphic, Unit> imageList = [];
    private readonly Dictionary<Graphic, Unit> rawList = [];

    /// <summary>Starts a flash, or starts it over.</summary>
    public void AddButtonClickEffect(Image image) => imageList[image] = new Unit(image);

    /// <inheritdoc cref="AddButtonClickEffect(Image)"/>
    public void AddButtonClickEffect(RawImage image) => rawList[image] = new Unit(image);

    public override void Update(float secTime)
    {
        Step(imageList, secTime);
        Step(rawList, secTime);
    }

    private static void Step(Dictionary<Graphic, Unit> flashes, float secTime)
    {
        foreach ((var graphic, var unit) in flashes)
        {
            // The order matters: a destroyed graphic is caught before its owner is read, and Run
            // is reached only for one that is visible. Removing the current entry inside the loop
            // is allowed by modern .NET dictionaries; adding one would break the enumeration.
            if (graphic.IsDestroyed || !graphic.Owner.ActiveInTree || unit.Run(secTime))
            {
                flashes.Remove(graphic);
            }
        }
    }

    /// <summary>One running flash.</summary>
    private sealed class Unit
    {
        private const float HalfSeconds = 0.1f;
        private static readonly Color Pressed = new(0.8f, 0.8f, 0.8f);

        private readonly Graphic _graphic;
        /// <summary>
        /// Goes from 0 to 1 in 0.1 seconds and serves both halves, forwards and then in reverse, so
        /// a flash takes about 0.2 seconds.
        /// </summary>
        private readonly clTimerBetweenValue _shade = new(HalfSeconds, 0f, 1f, false);
        private State _state;

        public Unit(Graphic graphic)
        {
            _graphic = graphic;
            graphic.Color = Color.White;
        }

        /// <summary>
        /// The order is part of the logic, because Run moves to the next phase by adding one.
        /// </summary>
        private enum State
        {
            Enter,
            Exit,
            Finish,
        }

        /// <summary>Advances the flash and tells whether it is over.</summary>
        public bool Run(float secTime)
        {
            var shade = _state == State.Enter ? _shade.fRun(secTime) : _shade.fRunReverse(secTime);
            // A shade of 0 is white and 1 is the full grey of 0.8; halfway, at 0.5, each channel
            // is 0.9.
            _graphic.Color = Color.Lerp(Color.White, Pressed, shade);
            if (_shade.isFinished())
            {
                // Without the reset the timer would still count as finished, and the way back
                // would end at once.
                _shade.reset();
                _state++;
            }

            return _state == State.Finish;
        }
    }
}
