/*
 * Checks which sounds begin when things happen in a match, and that other heroes' deeds stay
 * silent. The tests set up an empty arena and wrap each action in Ear.During, which compares the
 * sources playing before the action with those found playing during and just after it. The Ear
 * looks up the audio object when it is built, so the arena has to exist first. The expected lists
 * hold clip names without their "audio_" prefix.
 */
using static Vantor.Game.Heroes.PropBase.PropType;
using static Vantor.Harness.Arena;

namespace Vantor.Tests.Heroes;

public class MatchSoundTests
{
    [Fact]
    public void Each_prop_is_heard_when_it_is_taken_used_and_spent() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var ear = new Ear(arena.Game);
        var me = arena.PutMe(Centre, Centre);
        (PropBase.PropType Kind, string Start, string? End)[] props =
        [
            (eStraightLineShoot, "double hit_birth", "double hit_gethit"),
            (eScatterShoot, "scattering_birth", "scattering_gethit"),
            (eRowShoot, "darts_birth", "darts_gethit"),
            (eFollowShoot, "damage missile_birth", "damage missile_gethit"),
            (eFollowFrozen, "deceleration missile_birth", "deceleration missile_gethit"),
            (eBoomShoot, "wine bottle_fly", "wine bottle_boom"),
            (eInvincible, "invincible", null),
        ];
        // The target six cells to the east gives the shots something to hit, which the "gethit"
        // sounds need. Being invincible, it loses no points and so adds no death sound to the
        // lists.
        arena.PutPuppet(2, Centre + 6, Centre).isInvincible = true;

        foreach (var (kind, start, end) in props)
        {
            Assert.Equal(["prop"], ear.During(() => arena.Drop(kind, me)));
            Assert.Equal(["prop_release", start], ear.During(me.UseProp));
            // The start sound can be heard again during the wait, so it is taken out before the
            // comparison. The invincible prop has no end sound and must leave an empty list.
            Assert.Equal(end is null ? [] : [end], ear.During(() => arena.Game.Wait(4)).Except([start]));
        }

        Assert.Equal(["blood"], ear.During(() => arena.Drop(eAddHp, me)));
        Assert.Equal(["accelerate"], ear.During(() => arena.Drop(eAddSpeed, me)));
    });

    [Fact]
    public void Only_the_players_own_captures_pick_ups_and_kills_are_heard() => Isolated.Run(() =>
    {
        using var arena = Empty(PropChapter);
        var ear = new Ear(arena.Game);
        var me = arena.PutMe(44, Centre);
        var near = arena.PutPuppet(2, 50, Centre);
        var far = arena.PutPuppet(3, 4, Centre);

        Assert.Empty(ear.During(() => arena.Walk(near, "E2 W2")));
        Assert.Empty(ear.During(() => arena.Drop(eInvincible, near)));
        Assert.Empty(ear.During(() => arena.Drop(eAddHp, far)));
        // Four steps west from column 4 bring this hero to column 0, where it dies. The next
        // assertion proves the death, since silence alone would also fit a hero that is still
        // alive.
        Assert.Empty(ear.During(() => arena.Walk(far, "W4")));
        Assert.True(far.isOver);

        Assert.Equal(["coverland"], ear.During(() => arena.Walk(me, "W2 E2")));
        // The walk puts a trail on column 47 (50 - 3), and the player's three steps east from 44
        // end on that cell and cut it.
        arena.Walk(near, "W3 NW");
        Assert.Equal(["death"], ear.During(() => arena.Walk(me, "E3")));
        Assert.Equal(["death"], ear.During(() => me.Over(isPlayerAudio: true)));
    });

    /// <summary>Notes the sounds that start, by their names without the common prefix.</summary>
    private sealed class Ear(GameRun game)
    {
        private readonly SceneObject _speakers = Scene.Require("AudioManager");

        private IEnumerable<SoundSource> Playing => _speakers.GetAllInTree<SoundSource>().Where(source => source.IsPlaying);

        /// <summary>The different sounds that an action and the frame after it set off, in their order.</summary>
        public List<string> During(Action action)
        {
            // Sources that play already are put in the set first, so music or a sound left from an
            // earlier action is not reported.
            var known = Playing.ToHashSet();
            var heard = new List<string>();
            game.Stepped += Listen;
            action();
            // Sounds started by an action that runs no frame would be missed by the event alone,
            // hence this direct call before the extra step.
            Listen();
            game.Step();
            game.Stepped -= Listen;
            return [.. heard.Distinct()];

            // HashSet.Add is true just for a source not seen before, so it serves as the filter
            // and marks the source as known in one go. "audio_death" is reported as "death".
            void Listen() => heard.AddRange(Playing.Where(known.Add).Select(source => source.Clip!.Name["audio_".Length..]));
        }
    }
}
