namespace Vantor.Tests.Heroes;

/// <summary>Checks on a running match.</summary>
internal static class MatchChecks
{
    public static bool IsPlaying(string sound) =>
        Scene.Require("AudioManager").GetAllInTree<SoundSource>().Any(source => source.IsPlaying && source.Clip?.Name == sound);

    /// <summary>Fails unless every hero's record of its land is exactly what the board says, and the edge is whole.</summary>
    public static void AssertBoardIsSound()
    {
        var owned = Cells.ToLookup(cell => cell.belongPlayerId, cell => cell.GridIndex.Index);
        foreach (var hero in Match.PlayerList)
        {
            Assert.Equal(owned[hero.Id], hero.CoverGridList.Keys.Order());
        }

        Assert.Equal(288, Cells.Count(cell => cell.state == E_RZGrid_State.Board));
        Assert.DoesNotContain(Cells, cell => cell.virBelongPlayerId != 0 && Match.GetPlayer(cell.virBelongPlayerId).isOver);
    }
}
