/*
 * Turns an Arcade score into a ready-made reaction. To finds the band the score falls in, draws an
 * adverb and a result from that band's lists, and pairs them with the mood text the band points
 * to. The wording is random, but the mood follows from the score alone.
 */
namespace Harena.Game;

/// <summary>What is said of an Arcade score: a verdict of two words, and the emperor's mood.</summary>
public sealed record ArcadeReaction(string Verdict, string Mood)
{
    /// <summary>
    /// Each value is an index into empReaction, so the two must keep the same order.
    /// </summary>
    const int Furious = 0, Disappointed = 1, Unimpressed = 2, Proud = 3, Amazed = 4;

    static readonly string[] empReaction = ["FURIOUS with", "DISAPPOINTED in", "UNIMPRESSED by", "PROUD of", "AMAZED by"];

    static readonly string[] negAdv = ["Horribly", "Sad &", "Miserably", "Awfully"];
    static readonly string[] neuAdv = ["Utterly", "Incredibly", "Shockingly", "Very"];
    static readonly string[] borAdv = ["Almost", "Nearly", "Kind of", "Relatively"];
    static readonly string[] posAdv = ["Amazingly", "Heroically", "Bold &", "Daringly", "Fearlessly", "Valiantly"];

    static readonly string[] vNegRes = ["appalling", "disastrous", "dreadful", "pitiful", "pathetic"];
    static readonly string[] negRes = ["bad", "lousy", "feeble", "disappointing", "tame", "weak"];
    static readonly string[] neuRes = ["average", "modest", "mediocre", "tolerable", "unexceptional"];
    static readonly string[] posRes = ["good", "acceptable", "satisfactory", "adequate", "decent"];
    static readonly string[] vPosRes = ["courageous", "heroic", "great", "awesome", "fantastic", "epic"];

    /// <summary>
    /// In ascending order of FromScore, because To takes the last band that the score reaches. It
    /// must also stay below the word lists: static initialisers run from top to bottom, and a list
    /// declared later would still be null here.
    /// </summary>
    static readonly Band[] Bands =
    [
        new(0, negAdv, vNegRes, Furious),
        new(2, borAdv, vNegRes, Furious),
        new(3, negAdv, negRes, Disappointed, RareAdverbs: neuAdv),
        new(5, borAdv, negRes, Disappointed),
        new(6, borAdv, neuRes, Unimpressed),
        new(7, neuAdv, neuRes, Unimpressed, RareAdverbs: negAdv),
        new(10, borAdv, posRes, Proud),
        new(11, neuAdv, posRes, Proud, RareAdverbs: posAdv),
        new(14, borAdv, vPosRes, Amazed),
        new(15, posAdv, vPosRes, Amazed, RareAdverbs: neuAdv),
    ];

    /// <summary>Longer verdicts are set smaller.</summary>
    public float VerdictSize => Verdict.Length switch { < 16 => 0.24f, < 22 => 0.22f, _ => 0.2f };

    /// <summary>
    /// A score of 8 reaches the band from 7 but not the one from 10, so it may give "Utterly
    /// average!" with "UNIMPRESSED by". The score must be at least 0, since below that no band
    /// matches and Last throws.
    /// </summary>
    public static ArcadeReaction To(int score)
    {
        var band = Bands.Last(band => band.FromScore <= score);
        // A band without rare adverbs falls back to its usual ones, whichever way the draw goes.
        string[] adverbs = Rng.OneIn(3) ? band.RareAdverbs ?? band.Adverbs : band.Adverbs;
        return new ArcadeReaction($"{Rng.Pick(adverbs)} {Rng.Pick(band.Results)}!", empReaction[band.Mood]);
    }

    sealed record Band(int FromScore, string[] Adverbs, string[] Results, int Mood, string[]? RareAdverbs = null);
}
