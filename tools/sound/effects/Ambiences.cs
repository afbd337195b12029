/*
 * Builds the two long stereo backgrounds that repeat under the game. A recipe strews its sounds
 * over a 30-second Stage, and Mastering.Loop then adds the room, joins end to start and sets the
 * level. The factors in a recipe therefore balance its layers against each other and leave the
 * final loudness to the level given to Loop.
 */
namespace Harena.Tools.Sound;

static class Ambiences
{
    const double Seconds = 30;

    public static IEnumerable<Clip> All => Clip.Family("ambience", new("courtyard", Courtyard), new("under-the-stands", UnderTheStands));

    /// <summary>Wind, sparrows, talk, and sparring across the yard.</summary>
    static Signal[] Courtyard(Synth s)
    {
        var stage = new Stage(Seconds);
        Strew(s, stage, 14, () => s.Noise(8).Swept(1, s.Between(250, 450), s.Between(450, 900), 300).Low(2500).Faded(4, 4) * 0.35);
        Strew(s, stage, 13, () => s.Bird(s.Between(2800, 4300), s.OneOf(2, 3, 5)) * 0.09);
        Strew(s, stage, 7, () => s.Scatter(3, 1.2, () => s.Wood(s.Between(380, 520), 0.12)).Low(2200) * 0.25);
        Strew(s, stage, 30, () => Talk(s) * 0.07);
        return Mastering.Loop(stage.Channels, -29, 1.2, 0.5);
    }

    /// <summary>Torches, chains and the crowd heard through stone.</summary>
    static Signal[] UnderTheStands(Synth s)
    {
        var stage = new Stage(Seconds);
        Strew(s, stage, 12, () => s.Noise(8).Band(170, 0.8).Low(900).Faded(4, 4));
        Strew(s, stage, 220, () => Talk(s) * 0.1);
        Strew(s, stage, 5, () => s.Crowd(24, "oeaao", 5, 0.9, 1.2, 1.1, 0.9).Low(1100).Faded(1.2, 1) * 0.5);
        Strew(s, stage, 130, () => s.Burst(s.Between(1500, 5000), 1.5, 0.015) * 0.07);
        Strew(s, stage, 4, () => s.Scatter(9, 0.7, () => s.Iron(s.Between(900, 1600), 0.15)) * 0.14);
        return Mastering.Loop(stage.Channels, -24, 2, 0.8);
    }

    static Signal Talk(Synth s)
    {
        double hz = s.Between(100, 220);
        string words = string.Join(' ', Enumerable.Range(0, 6).Select(_ => s.OneOf("ma", "ue", "mo", "ia", "ye", "mi")));
        return s.Babble(words, s.Between(0.13, 0.19), 0.3, hz, hz * 1.2, hz * 0.85).Low(1500);
    }

    /// <summary>
    /// Gives each sound its own slot of Seconds / count, which spreads them without a regular beat.
    /// With a count of 5 a slot is 6 s, so the third sound starts between 12 and 17.4 s. Sides
    /// alternate, and the sound function is called anew for each slot so that its random pitches
    /// differ.
    /// </summary>
    static void Strew(Synth s, Stage stage, int count, Func<Signal> sound)
    {
        for (int i = 0; i < count; i++)
        {
            var heard = sound() * s.Between(0.5, 1);
            stage.Place(heard, at: (i + s.Between(0, 0.9)) * Seconds / count, pan: (i % 2 == 0 ? 1 : -1) * s.Between(0.1, 0.9));
        }
    }
}
