/*
 * Runs a thrown bomb in three steps: Fly moves it until its range is spent or it touches a hero,
 * Shrink scales the bottle away and puts the blast picture in its place, and Blast grows that
 * picture while hurting heroes in reach. Flight and blast share haveAttack, so a hero struck by
 * the bottle is not hurt again by the burst. Realease can come during any step and cleans up
 * accordingly.
 */
namespace Vantor.Game.Heroes;

/// <summary>A bottle that flies, shrinks and bursts. It hurts each hero at most once, and never its thrower.</summary>
public sealed class PropBoomShootExtension : Projectile
{
    private const string FlightLoop = "boom_flying";
    private const float Speed = 12;
    private const float Range = 10;
    private const float SpinSpeed = 360;
    private const float ShrinkTime = 0.2f;
    private const float BlastTime = 1;
    private const float BlastScale = 5;
    private const float ArmingTime = 0.15f;

    /// <summary>The radius of the blast's picture at scale 1.</summary>
    private const float boomRange = 0.63f;

    /// <summary>
    /// The picture's final radius is 0.63 * 5 = 3.15, and the margin brings the reach to 3.45.
    /// </summary>
    private const float ArmedRange = boomRange * BlastScale + 0.3f;

    /// <summary>
    /// Indexed by hero id minus one, so ids must run from 1 to the player count.
    /// </summary>
    private readonly bool[] haveAttack;
    private readonly clTimerBetweenValue scale = new(ShrinkTime, 1f, 0f, false);
    private readonly clTimerBetweenValue boomScale = new(BlastTime, 0f, BlastScale, false);
    private readonly clTimerBetweenValue delayAttack = new(ArmingTime, 0f, 1f, false);
    private Step stepLevel = Step.Flight;
    private SceneObject? _blast;

    public PropBoomShootExtension(HexPlayer host)
        : base(PropEffects.Place("boomshoot1", host.Pos, PropEffects.TopDepth), host, Speed, Range)
    {
        haveAttack = InitAttackList();
        if (host.IsLocal)
        {
            ABAudioManager.m_Instance.AddLoopSound("audio_wine bottle_fly", FlightLoop, pitch: 1);
        }
    }

    private enum Step
    {
        Flight,
        Shrink,
        Blast,
    }

    protected override int damage => 2;

    protected override bool ShakesCamera => true;

    public override bool Run(float SecTime)
    {
        switch (stepLevel)
        {
            case Step.Flight:
                Fly(SecTime);
                break;
            case Step.Shrink:
                Shrink(SecTime);
                break;
            case Step.Blast:
                Blast(SecTime);
                break;
        }

        // boomScale advances only in Blast, so this stays false during flight and shrinking.
        return boomScale.isFinished();
    }

    public override void Realease(bool isDeepRealease)
    {
        // The match may end with the bottle still in the air.
        if (stepLevel != Step.Blast)
        {
            StopFlightSound();
        }

        _blast?.Destroy();
        base.Realease(isDeepRealease);
    }

    private bool[] InitAttackList()
    {
        var hurt = new bool[Match.GetPlayerCount()];
        // Marking the thrower as already hurt makes the blast pass it over.
        hurt[hostId - 1] = true;
        return hurt;
    }

    private void Fly(float time)
    {
        obj.Position += NextStep(time);
        obj.Rotate(Vector3.UnitZ, SpinSpeed * time, inWorld: true);
        // Range is tested first, so the frame that spends it makes no direct hit.
        if (IsOutOfRange)
        {
            stepLevel = Step.Shrink;
        }
        else if (HitFirstHero() is { } hero)
        {
            haveAttack[hero.Id - 1] = true;
            stepLevel = Step.Shrink;
        }
    }

    private void Shrink(float time)
    {
        obj.SetNormalLocalScale(scale.fRun(time));
        if (!scale.isFinished())
        {
            return;
        }

        StopFlightSound();
        PropEffects.PlayAt("audio_wine bottle_boom", obj.Position);
        _blast = PropEffects.Place("boomshoot2", obj.Position, PropEffects.BlastDepth);
        // Starts at nothing, so the picture does not flash at full size before Blast first scales
        // it.
        _blast.SetNormalLocalScale(0);
        stepLevel = Step.Blast;
    }

    private void Blast(float time)
    {
        delayAttack.fRun(time);
        _blast!.SetNormalLocalScale(boomScale.fRun(time));
        // The reach is zero for the first 0.15 seconds, then jumps to its full value while the
        // picture is still growing.
        var boomCheckRange = delayAttack.isFinished() ? ArmedRange : 0;
        foreach (var hero in Match.PlayerList)
        {
            // Unlike a shot, the blast does not spare a hero in its spawn blink.
            if (haveAttack[hero.Id - 1] || hero.IsDown || hero.DistanceTo(obj.Position) > boomCheckRange)
            {
                continue;
            }

            haveAttack[hero.Id - 1] = true;
            Hit(hero);
        }
    }

    private void StopFlightSound()
    {
        if (host.IsLocal)
        {
            ABAudioManager.m_Instance.StopLoopSound(FlightLoop);
        }
    }
}
