/*
 * Run advances the animation and, when the frame name differs from the last one shown, passes it
 * through FindSprite to Show. A frame that lasts several calls is therefore looked up once.
 */
namespace Vantor.Game.UI;

/// <summary>Plays a <see cref="SpriteAnimation"/> on a picture. A subclass says where the sprites come from.</summary>
public abstract class SpriteAnimationAgent<THost>(THost host) where THost : Drawable
{
    private readonly SpriteAnimation m_Animation = new();
    private string m_CurSpriteName = "";

    protected THost m_Host { get; private set; } = host;

    public void BindImage(THost picture)
    {
        m_Host = picture;
        // Forgetting the name makes the next Run draw the current frame on the new picture, even
        // if the frame has not changed.
        m_CurSpriteName = "";
    }

    public void AddMotion(string pMotionName, string[] pFrame, float pTime, bool pIsLoop, Action? pCallBack = null) =>
        m_Animation.AddMotion(pMotionName, pFrame, pTime, pIsLoop, pCallBack);

    public void ChangeMotion(string pName) => m_Animation.ChangeMotion(pName);

    public void Run(float pDeltaTime)
    {
        if (m_Animation.Run(pDeltaTime) is { } frame && frame != m_CurSpriteName)
        {
            m_CurSpriteName = frame;
            Show(FindSprite(frame));
        }
    }

    protected abstract Sprite? FindSprite(string spriteName);

    protected abstract void Show(Sprite? sprite);
}
