/*
 * Reads an animator's file into clips by name on the first use of States and keeps them; Prepare
 * forces that reading early.
 */
namespace Vantor.Engine.Animation;

/// <summary>The named states of an animator.</summary>
public sealed class AnimatorData : XmlAsset
{
    internal AnimatorData(ContentFile file) : base(file)
    {
    }

    public IEnumerable<string> StateNames => States.Keys;

    internal Dictionary<string, Clip> States => field ??= Clip.ReadAll(Composer.Compose(File), "State", "path");

    public override void Prepare() => _ = States;
}
