namespace Harena.Tools.Sound;

/// <summary>A theme, its level in dB against the loudest section, and who plays it.</summary>
sealed record Section(Theme Theme, double Level, params Player[] Players);

/// <summary>A looping piece. <paramref name="Step"/> is the seconds of one word, <paramref name="Room"/> those of the echo.</summary>
sealed record Track(Key Key, double Step, double Room, params Section[] Sections)
{
    /// <summary>RMS levels in dBFS: of the finished piece, and of the tune before mastering.</summary>
    const double Level = -14, TuneLevel = -20;

    /// <summary>Seconds for which a section may ring on, and by which a note may come early or late.</summary>
    const double Tail = 5, Looseness = 0.007;

    public Signal[] Render(Synth synth)
    {
        var stage = new Stage(Sections.Sum(section => Seconds(section.Theme)));
        double start = 0;
        foreach (var section in Sections)
        {
            Notation.CheckBars(section.Theme.Tune, section.Theme.StepsPerBar);
            foreach (var player in section.Players)
                stage.Place(Perform(synth, player, section.Theme).AtRms(player.Level + section.Level + TuneLevel), start, player.Pan);
            start += Seconds(section.Theme);
        }
        return Mastering.Loop(stage.Channels, Level, Room, 0.5);
    }

    double Seconds(Theme theme) => theme.Bars * theme.StepsPerBar * Step;

    /// <summary>Leans on the first beat of a bar, swells over every four bars, and is never quite on time.</summary>
    Signal Perform(Synth synth, Player player, Theme theme)
    {
        var take = Signal.Silence(Seconds(theme) + Tail);
        foreach (var note in player.Notes(theme))
        {
            double bar = note.Start / theme.StepsPerBar;
            double force = (bar % 1 == 0 ? 0.88 : 0.78) + 0.1 * Math.Sin(Math.PI * (bar % 4) / 4) + synth.Between(-0.05, 0.05);
            double at = note.Start * Step + Looseness + synth.Between(0, 2 * Looseness);
            take.Add(player.Sound(synth, Key, note, note.Steps * Step, force), at, force * force);
        }
        return take;
    }
}
