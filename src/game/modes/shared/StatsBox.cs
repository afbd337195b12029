/*
 * Fills an end menu's panel in one pass per team, reading the referee's winner and statistics and
 * the fighters' sheets and sprites. Each side is compared with its rival by subtraction, and the
 * sign of that lead picks the colour of the row. Nothing is kept between calls, so the battle must
 * be decided before the panel is filled.
 */
namespace Harena.Game;

/// <summary>An end menu's comparison of the two fighters: their portraits, names and statistics.</summary>
/// <param name="root">The object "StatsBox". It shows the series score only if it has rows for it.</param>
public sealed class StatsBox(Node root)
{
    public static readonly Color clrGreen = new(0.3f, 1, 0.3f), clrYellow = new(1, 0.8f, 0.3f), clrRed = new(1, 0.3f, 0.3f);

    /// <summary>Shows the battle that the referee has just ended.</summary>
    public void Fill(BattleMaster referee)
    {
        FillSide(referee, Team.One);
        FillSide(referee, Team.Two);
    }

    static int SeriesWins(int team) => team == Team.One ? GameMaster.instance.qfP1Wins : GameMaster.instance.qfP2Wins;

    static void FillPortrait(Node head, CharacterMaster fighter, bool hasWon)
    {
        head.Get<SpriteRenderer>().Sprite = fighter.cSprites.GetCharacterSprite(RigSlot.Head);
        head.Get<SpriteRenderer>("Helmet").Sprite = ItemManager.instance.helmet[fighter.cStats.helmet].sprite;
        // Only the winner's wounds come from the intact body; with any other result the ragdoll's
        // head supplies them.
        head.Get<SpriteRenderer>("Gore").Sprite =
            hasWon ? fighter.cGore.GetBodyPartGore(WoundSlot.Head) : fighter.cGore.GetRagdollBodyPartGore(WoundSlot.Head);
    }

    void FillSide(BattleMaster referee, int team)
    {
        var fighter = referee.FighterOf(team);
        FillPortrait(root.Find($"StatHead{team}"), fighter, hasWon: referee.winner == team);
        var name = root.Get<TextRenderer>($"P{team}Name");
        name.Text = fighter.cStats.name;

        int rival = Team.Other(team);
        int[] own = referee.StatsOf(team), other = referee.StatsOf(rival);
        if (name.tr.TryFind("Wins") != null) Row("Wins", $"{SeriesWins(team)}", SeriesWins(team) - SeriesWins(rival));
        // Critical hits only break a tie: 12 (3) against 12 (5) gives 0, then 3 - 5 = -2, so red.
        int hitsLead = Lead(BattleStat.Hits) != 0 ? Lead(BattleStat.Hits) : Lead(BattleStat.CriticalHits);
        Row("Hits", $"{own[BattleStat.Hits]} ({own[BattleStat.CriticalHits]})", hitsLead);
        Row("Blocks", $"{own[BattleStat.Blocks]}", Lead(BattleStat.Blocks));
        // Negated because less damage taken is better: 40 against 65 gives a lead of 25, so green.
        Row("DmgTaken", $"{own[BattleStat.DamageTaken]}", -Lead(BattleStat.DamageTaken));
        Row("DmgAbsorbed", $"{own[BattleStat.DamageAbsorbed]}", Lead(BattleStat.DamageAbsorbed));

        int Lead(int stat) => own[stat] - other[stat];

        void Row(string row, string text, int lead)
        {
            // Rows are found beneath the fighter's name, so both sides share the same row names.
            var label = name.tr.Get<TextRenderer>(row);
            (label.Text, label.Color) = (text, lead > 0 ? clrGreen : lead < 0 ? clrRed : clrYellow);
        }
    }
}
