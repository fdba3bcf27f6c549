using Vantor.Engine.Animation;
using Vantor.Engine.Sound;

namespace Vantor.Device;

/// <summary>A page of the device over the paused game. Its close button and Escape do the same.</summary>
internal abstract class DevicePage : Component
{
    private const float ReferenceAspect = 9f / 16;
    private const float LayoutHeight = 1920;

    private readonly List<Button> _held = [];
    private Animator _transitions = null!;
    private SoundSource _tap = null!;
    private bool _comesBack;
    private float _openedAt;

    protected bool IsLeaving { get; private set; }

    /// <summary>
    /// How many seconds after it opens the page takes no press of its buttons and no Escape. A page that opens by itself,
    /// in answer to something else, needs this: a quick second click or key press meant for what lay there before would
    /// close it unseen.
    /// </summary>
    protected virtual float PressGuard => 0;

    /// <summary>Whether the page still lets no press through.</summary>
    private bool IsHeld => _held.Count > 0;

    public static T Load<T>(string name) where T : Asset =>
        Resources.Load<T>("device/" + name) ?? throw new ContentException($"The resource device/{name} is missing.");

    /// <summary>Shows a template and gives it its behaviour.</summary>
    protected static T Open<T>(string template) where T : DevicePage, new()
    {
        var root = Cover.Show(Load<Template>(template));

        // On a narrow screen the page shrinks, and its rectangle grows by as much so that it still reaches the edges.
        var scale = Math.Min(1, Screen.Aspect / ReferenceAspect);
        root.LocalScale = new Vector3(scale);
        root.Box.SizeDelta = new Vector2(Screen.Aspect, 1) * LayoutHeight * (1 / scale - 1);

        var page = root.Add<T>();
        page._transitions = root.Require<Animator>();
        page._transitions.Play("Enter");
        page._tap = page.AddSound("tap");
        page.Hold();
        return page;
    }

    protected virtual void Back() => Leave();

    /// <summary>Plays the exit animation, after which the game goes on.</summary>
    /// <param name="comesBack">Whether the page returns if the game answers with a page of its own, such as a notice.</param>
    protected void Leave(bool comesBack = false)
    {
        IsLeaving = true;
        _comesBack = comesBack;
        _transitions.Play("Exit");
    }

    /// <summary>Only a page that stepped aside is enabled again: it comes back as the player left it.</summary>
    protected override void OnEnable()
    {
        if (IsLeaving)
        {
            IsLeaving = false;
            _transitions.Play("Enter");
        }
    }

    protected override void OnFrame()
    {
        if (IsHeld && Clock.RealTime - _openedAt >= PressGuard)
        {
            Release();
        }

        if (IsLeaving)
        {
            if (_transitions.NormalizedTime >= 1)
            {
                if (_comesBack)
                {
                    Cover.StepAside();
                }
                else
                {
                    Cover.Close();
                }
            }
        }
        else if (Keys.WasPressed(Key.Escape) && !IsHeld)
        {
            // As the page's close or OK button would, sound and all.
            _tap.Play();
            Back();
        }
    }

    /// <summary>
    /// A button that is switched off takes no part in a press at all, so that a press made while the page is held does
    /// nothing even when it is let go later.
    /// </summary>
    private void Hold()
    {
        if (PressGuard <= 0)
        {
            return;
        }

        _openedAt = Clock.RealTime;
        foreach (var button in Owner.GetAllInTree<Button>())
        {
            if (button.Enabled)
            {
                button.Enabled = false;
                _held.Add(button);
            }
        }
    }

    private void Release()
    {
        foreach (var button in _held)
        {
            button.Enabled = true;
        }

        _held.Clear();
    }

    /// <summary>A source for one of the device's sounds. It falls silent with the page.</summary>
    protected SoundSource AddSound(string name)
    {
        var source = new SceneObject(name, Owner).Add<SoundSource>();
        source.Clip = Load<SoundClip>("sounds/" + name);
        source.Volume = Cover.Volume;
        return source;
    }

    protected void SetText(string path, string key) => Owner.Child<Text>(path).Value = DeviceTexts.Get(key);

    protected void OnTap(string path, Action action) => Owner.Child<Button>(path).Clicked += () =>
    {
        if (IsLeaving)
        {
            return;
        }

        _tap.Play();
        action();
    };
}
