namespace DunMarrowGame.Tools.Shop;

/// <summary>What every kind of item has: a model that turns, a name to show and a sound.</summary>
public abstract class ShopItemModel : Component
{
    public SoundClip? m_Audio;

    private Quaternion mBaseRotation = Quaternion.Identity;

    public string DisplayName { get; set; } = "";

    public SceneObject Trans => Owner;

    public void StartIdleAnimation() => mBaseRotation = Owner.Rotation;

    public void StopIdleAnimation() => Owner.Rotation = mBaseRotation;

    public void PlayAudio() => Shop.Inst.PlayAudio(m_Audio);
}
