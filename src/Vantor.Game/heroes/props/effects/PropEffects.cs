namespace Vantor.Game.Heroes;

/// <summary>Makes what can be seen and heard of a prop's effect.</summary>
public static class PropEffects
{
    // Smaller is nearer: shots pass just behind the heroes, while bombs and shields cover everything.
    public const float ShotDepth = 1.05f;
    public const float HitDepth = 1.5f;
    public const float BlastDepth = 1.03f;
    public const float TopDepth = -8;

    private static RZManager Match => RZManager.m_Instance;

    /// <summary>Puts a copy of an effect's template on the board.</summary>
    public static SceneObject Place(string template, Vector3 position, float depth) =>
        Create(template, Match.PropExtensionRoot, position with { Z = depth });

    /// <summary>Puts a copy of an effect's template on a hero, to move with it.</summary>
    public static SceneObject Attach(string template, HexPlayer hero) =>
        Create(template, hero.obj, hero.Pos with { Z = TopDepth });

    /// <summary>Hands an effect to the match, where it outlives the hero that started it.</summary>
    public static void Launch(PropExtensionBase effect) => ((RzModeProp)Match.GetGameModeBase()).AddPropExtension(effect);

    /// <summary>Plays a sound as loud as it is near to the player's hero.</summary>
    public static void PlayAt(string sound, Vector3 position) =>
        ABAudioManager.m_Instance.AddSound(sound, Match.CalculateSoundValue(position));

    private static SceneObject Create(string template, SceneObject parent, Vector3 position)
    {
        var obj = ABManager.m_Instance.ExpectResource<Template>(RZManager.PropEffectBundle, template)
            .CreateOrBare(parent, template);
        obj.NormalLize();
        obj.Position = position;

        // Or the ribbon would streak from where the object was made to where it was put.
        obj.GetInTree<Ribbon>()?.Clear();
        return obj;
    }
}
