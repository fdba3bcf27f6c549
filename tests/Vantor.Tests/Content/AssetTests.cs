/*
 * Compares the shipped content and settings with whatever refers to them, so that a missing asset,
 * child, animation or key shows here and not in play. References come from two sides: AssertFound
 * pulls names out of the source text with a pattern for the method that takes them, while the
 * catalogue test gathers its list from tables and live objects. PathsUnder turns created templates
 * into slash paths to search. Names found in source reach Library.Has as patterns, not as literal
 * text. The tests that need content each open a Library of their own inside Isolated.Run.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vantor.Desktop;

namespace Vantor.Tests.Content;

/// <summary>Whatever a template, a table or the code names is there.</summary>
public class AssetTests
{
    /// <summary>
    /// Lets one pattern cover a call with or without a type argument, so both Child("a") and
    /// Child&lt;Image&gt;("a") match.
    /// </summary>
    private const string Generic = @"(?:<\w+>)?";

    /// <summary>The calls that name a prop's effect first; the last is that of a shot's base constructor.</summary>
    private const string TakesPropEffect = @"(?:PropEffects\.(?:Place|Attach)|HitEffect|Missile|:\sbase(?=\(""\w+"",\shost))";

    /// <summary>The promotion window makes its own children; the game ships no poster, and no sounds as resources.</summary>
    private static readonly string[] Unchecked = [nameof(Dravel), nameof(ScreenShotManager), nameof(AudioManager)];

    [Fact]
    public void Every_file_reads_and_finds_what_it_refers_to() => Isolated.Run(() =>
    {
        using var library = new Library();
        foreach (var asset in library.Wholes)
        {
            asset.Prepare();
        }

        var copies = library.CreateAll();
        var skeletons = copies.SelectMany(copy => copy.GetAllInTree<Skeleton>());
        foreach (var skeleton in skeletons.Where(skeleton => skeleton is { Data: not null, Start: not null }))
        {
            Assert.Contains(skeleton.Start, skeleton.Data!.AnimationNames);
        }

        // Unlike objects may share a file of states, so each state has to find its children under only one of them.
        foreach (var sharers in copies.SelectMany(copy => copy.GetAllInTree<Animator>()).GroupBy(animator => animator.States))
        {
            foreach (var animator in sharers.Where(animator => animator.Start is not null))
            {
                // Nothing is caught here, unlike in the loop below: the state an animator starts
                // in must play on that very object.
                animator.Play(animator.Start!);
            }

            // Animators without a file of states are grouped under a null key, which leaves no
            // states to try.
            foreach (var state in sharers.Key?.StateNames ?? [])
            {
                var failures = sharers.Select(animator => Record.Exception(() => animator.Play(state))).ToList();
                // Each null stands for an animator that played the state, and one is enough. The
                // message is built even on success, when the first entry may be null, hence the
                // null check.
                Assert.True(failures.Exists(failure => failure is null), failures[0]?.Message);
            }
        }
    });

    [Fact]
    public void The_code_finds_its_assets() => Isolated.Run(() =>
    {
        using var library = new Library();
        Type[] kinds =
            [typeof(Sprite), typeof(Template), typeof(Material), typeof(SkeletonData), typeof(TextAsset), typeof(SoundClip)];
        foreach (var kind in kinds)
        {
            // Position counts from zero, so here the name is the second argument; the calls on the
            // next line take it first.
            AssertFound(name => library.Has(kind, name), $"(?:Get|Require|Expect)Resource<{kind.Name}>", position: 1);
            AssertFound(name => library.Has(kind, name), $"(?:Load|Require)<{kind.Name}>");
        }

        // Any one asset in the folder will do. The lookbehind skips names after a dot or a letter,
        // so LINQ's rows.Single(...) is not taken for a bundle call.
        AssertFound(folder => library.Has(typeof(Asset), $"{folder}/.+"), "(?:LoadAssetBundle|(?<![.\\w])(?:Single|Multi))");
        AssertFound(name => library.Has(typeof(Template), $"propext/{name}"), TakesPropEffect);
        AssertFound(name => library.Has(typeof(Asset), $"promotion/{name}"), @"(?<![.\w])(?:Read|Png)");
        AssertFound(name => library.Has(typeof(Sprite), $"ugui_set/{name}"), "ShowSwitch", position: 1);
        AssertFound(name => library.Has(typeof(Template), $"device/{name}"), @"Open<\w+Page>");
        AssertFound(name => library.Has(typeof(SoundClip), name), "(?:AddSound|AddLoopSound|LoadSoundClip)");

        // Most sounds reach the sound manager by way of a list or a parameter, but their names give them away. The one
        // left out belongs to the score prop, which no board holds, and is never loaded.
        var sounds = SourceClass.All.SelectMany(source => Regex.Matches(source.Code, "\"(audio_(?!score)[^\"{]+)\""));
        // The brace in the excluded characters skips interpolated names: "audio_{id}" has no fixed
        // text to look up.
        Assert.All(sounds, sound => Assert.True(library.Has(typeof(SoundClip), sound.Groups[1].Value), sound.Value));
    });

    [Fact]
    public void The_start_asks_the_settings_file_for_every_key_that_the_code_reads()
    {
        var shipped = JsonNode.Parse(GameRun.ShippedText("settings.json"))!.AsObject()
            .SelectMany(group => group.Value!.AsObject().Select(entry => $"{group.Key}.{entry.Key}"));
        // The first set is the larger one: the shipped file may hold keys that SettingKeys.All
        // lacks, but not the other way round.
        Assert.Subset(shipped.ToHashSet(), SettingKeys.All.ToHashSet());

        // Besides the readers, the links and the consent page pass keys on to a method of their own that reads them.
        foreach (var reader in new[] { @"Settings\.(?:Text|Number|Flag)", "OpenLink", @"(?<![.\w])Link" })
        {
            // Together with the subset check above this closes the chain: a key passed in code
            // must be in SettingKeys.All, and all of those are in the shipped file.
            AssertFound(key => SettingKeys.All.Any(new Regex($"^{key}$").IsMatch), reader);
        }
    }

    [Fact]
    public void The_code_finds_its_children_and_animations() => Isolated.Run(() =>
    {
        using var library = new Library();
        var copies = library.CreateAll();
        var paths = copies.SelectMany(PathsUnder).ToList();
        // This check is loose: a path passes if it ends the path of any object in any template,
        // since the call alone does not tell which object it searches.
        AssertFound(path => paths.Exists(new Regex($"/{path}$").IsMatch), $@"(?:Child{Generic}|OnTap|SetText|Scene\.Require)");

        var animations = library.Wholes.OfType<SkeletonData>().SelectMany(skeleton => skeleton.AnimationNames).ToList();
        var animators = copies.SelectMany(copy => copy.GetAllInTree<Animator>()).ToList();
        bool IsAnimation(string name) =>
            animations.Exists(new Regex($"^{name}$").IsMatch) || animators.Exists(animator => animator.HasState(name));
        AssertFound(IsAnimation, @"\.Play");

        // A panel's own paths must be in its own template, and start from the root.
        foreach (var source in SourceClass.All.Where(source => source.Name.StartsWith("UGUI_")))
        {
            // Single also demands that each UGUI_ class has exactly one template of its name,
            // whatever the case.
            var root = copies.Single(copy => copy.Name.Equals(source.Name, StringComparison.OrdinalIgnoreCase));
            var own = PathsUnder(root).ToList();
            // The lookbehind keeps only calls a panel makes on itself; a call after a dot searches
            // some other object and has only the loose check above.
            foreach (var path in source.Passes($@"(?<![.\w])(?:Child{Generic}|OnTap|SetText)"))
            {
                // The first segment is the root's own name, which callers leave out:
                // "bottom/grid/set" has to match "/UGUI_Hall/bottom/grid/set".
                Assert.True(own.Exists(new Regex($"^/[^/]+/{path}$").IsMatch), $"{source.Name} has no {path}");
            }
        }
    });

    [Fact]
    public void The_catalogues_find_their_pictures_effects_and_voices() => Isolated.Run(() =>
    {
        using var library = new Library();
        List<(Type Kind, string Path)> wanted = [];
        var looks = library.Table("heroicon").Select(row => (Name: row[2], HasTile: row[4] == "1", Moves: row[7] == "1"));
        foreach (var look in looks)
        {
            // The angel and the imp are two animations of one skeleton, and have pictures for the tutorial.
            var hasSkeleton = look.Moves && look.Name is not ("tianshi" or "emo");
            // A look that moves needs a skeleton and the others a still picture, but each needs
            // its burst.
            wanted.Add(hasSkeleton ? (typeof(SkeletonData), $"spine/{look.Name}") : (typeof(Sprite), $"character/{look.Name}"));
            wanted.Add((typeof(Template), $"effect_death/{look.Name}"));
            if (look.HasTile)
            {
                wanted.Add((typeof(Sprite), $"rzplayer/{look.Name}"));
            }
        }

        foreach (var name in SkinColors.Default.Select(colors => colors.ResName))
        {
            wanted.AddRange((typeof(Sprite), $"character/{name}"), (typeof(Template), $"effect_death/{name}"));
        }

        foreach (var name in library.Table("trail").Select(row => row[1]))
        {
            wanted.AddRange((typeof(Template), $"effect_trail/{name}"), (typeof(Template), $"effect_trail_trail/{name}"));
        }

        foreach (var prop in BoardProp.All)
        {
            // Only an instance can tell its icon's name, so a prop of each type is created just to
            // be asked.
            var icon = PropBase.Create(prop.Type, null, Vector3.UnitX, 0, Vector3.Zero).GetIconName();
            wanted.AddRange((typeof(Template), $"{prop.Asset}/{prop.Asset}"), (typeof(Sprite), $"propicon/{icon}"));
        }

        // The first entry is empty because the first template has no number: the names run
        // boomflame, boomflame2 and on to boomflame5.
        wanted.AddRange(new[] { "", "2", "3", "4", "5" }.Select(number => (typeof(Template), $"boomflame{number}")));
        wanted.Add((typeof(Sprite), "ugui_hall/c_skin"));
        wanted.AddRange((typeof(Material), "Custom/Grey"), (typeof(Material), "shaders/Dravel"));
        wanted.AddRange(Enumerable.Range(1, 4).Select(number => (typeof(Sprite), $"bgmask/{number}")));
        var buildings = library.CreateAll().Single(copy => copy.Name == nameof(UGUI_Hall)).GetAllInTree<Skeleton>()
            .Where(skeleton => skeleton.Owner.Name == "figure").ToList();
        // Without this, a renamed "figure" object would leave the loop below with nothing to
        // check, and the test would still pass.
        Assert.NotEmpty(buildings);
        foreach (var (name, animations) in buildings.Select(figure => (figure.Owner.Parent!.Name, figure.Data!.AnimationNames)))
        {
            wanted.Add((typeof(SoundClip), $"hero_{name}/hero_{name}"));
            // Except leaves the required names that the skeleton lacks; further animations do no
            // harm. The building's name, taken from the figure's parent, is part of two of them
            // and of the sound's path.
            Assert.Empty(new[] { $"{name}_dj", $"{name}_jz", "hit" }.Except(animations));
        }

        // These are literal paths, so they are escaped: in a skin name such as "11-1 (3)" the
        // brackets would otherwise form a group and match "11-1 3" instead.
        Assert.DoesNotContain(wanted, asset => !library.Has(asset.Kind, Regex.Escape(asset.Path)));

        // Without its material the banner would only be logged, with no light to sweep over it.
        var banner = library.CreateAll().Single(copy => copy.Name == nameof(UGUI_GameRun)).Child<Image>("superBouns/board");
        Assert.True(banner.Material?.Has("_MulPosX") == true, "The super-bonus banner has no sweep.");
    });

    [Fact]
    public void The_manifest_names_real_bundles_and_every_panels() => Isolated.Run(() =>
    {
        using var library = new Library();
        var rows = library.Table("AssetBundleManifest");
        // Every cell counts, not just the first, so a bundle named anywhere in a row must have a
        // folder.
        Assert.Empty(rows.SelectMany(row => row).Except(Bundle.Folders));
        foreach (var panel in ABUIManager.Panels)
        {
            var bundle = panel.ToLowerInvariant();
            Assert.Single(rows, row => row[0] == $"multi/{bundle}" || row[0] == $"single/ui/{bundle}");
            // The two places differ in case: under multi the file keeps the panel's spelling, as
            // in multi/ugui_end/UGUI_End, while under single/ui folder and file are both in lower
            // case.
            Assert.True(library.Has(typeof(Template), $"(multi/{bundle}/{panel}|single/ui/{bundle}/{bundle})"), panel);
        }
    });

    /// <summary>
    /// Gives the path of the node itself and of all below it, each starting with the node's name.
    /// For A holding B holding C the result is "/A", "/A/B" and "/A/B/C"; the empty string put in
    /// front becomes the node's own path.
    /// </summary>
    private static IEnumerable<string> PathsUnder(SceneObject node) =>
        node.Children.SelectMany(PathsUnder).Prepend("").Select(path => $"/{node.Name}{path}");

    /// <summary>
    /// Gathers all misses before failing, so one run lists each missing name with the class that
    /// uses it.
    /// </summary>
    private static void AssertFound(Func<string, bool> exists, string method, int position = 0)
    {
        var names = SourceClass.All.Where(source => !Unchecked.Contains(source.Name))
            .SelectMany(source => source.Passes(method, position).Select(name => (Class: source.Name, name)));
        var missing = names.Where(use => !exists(use.name)).ToList();
        Assert.True(missing.Count == 0, $"Not found: {string.Join(", ", missing)}");
    }
}
