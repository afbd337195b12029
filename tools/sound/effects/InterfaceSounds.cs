/*
 * Makes the sounds of menus and buttons, mostly a small wooden or leather noise with a few plucked
 * notes in the Home key. The numbered "ui" clips are one-shots levelled by Shot. The fill-bar clip
 * is built by FillBar as a mono loop instead, and keeps its plain name because it is in no family.
 */
using static Harena.Tools.Sound.Clip;
using static Harena.Tools.Sound.Instruments;

namespace Harena.Tools.Sound;

static class InterfaceSounds
{
    // The interface keeps to D, G and A, which belong to the menu music's mode.
    static readonly Key Home = new(Key.D, Key.Dorian);

    public static IEnumerable<Clip> All =>
    [
        .. Family("ui",
            Shot("click", -30, s => s.Wood(820, 0.07) + s.Thud(220, 0.05) * 0.4),
            Shot("back", -26, s => s.Wood(520, 0.07) * 0.7 + Home.Play(s, Lute, 0.07, "1 5,")),
            Shot("scroll", -35, s => s.Wood(1250, 0.04) + s.Burst(2600, 1, 0.03) * 0.3),
            Shot("page", -28, s => s.Whoosh(0.15, 1300, 3400, 2200) * 0.7 + s.Wood(700, 0.05).After(0.08)),
            Shot("fight", -19, s =>
                (WarDrum(s, false) + s.Scrape(1175, 0.22) * 0.4 + s.Iron(1175, 0.7).After(0.15) * 0.6).InRoom(0.8, 0.2)),
            Shot("confirm", -25, s => s.Wood(760, 0.05) * 0.6 + Home.Play(s, Lute, 0.07, "5 1'")),
            Shot("options", -29, s => s.Ratchet(3, 0.05) + s.Leather(0.18) * 0.4),
            Shot("select", -25, s => s.Whoosh(0.1, 1200, 2800) * 0.3 + Home.Play(s, Lyre, 0.03, ". 1' 5'")),
            Shot("play", -20, s => (FrameDrum(s, false) + Home.Play(s, Lyre, 0.045, "1 5 1' 4' 5'") * 0.7).InRoom(0.9, 0.25)),
            Shot("refused", -23, s => s.Wood(175, 0.13) + s.Wood(140, 0.2).After(0.12) + Home.Play(s, Bass, 0.12, "2, 1,") * 0.5),
            Shot("purchase", -22, s => s.Coins(9, 0.32) + s.Thud(170, 0.1) * 0.4 + Home.Play(s, Bells, 0.09, ". 5' 1''") * 0.3),
            Shot("dialogue", -30, s => s.Whoosh(0.13, 1800, 3600, 2400) * 0.6 + s.Sand(0.1) * 0.4 + s.Wood(980, 0.04) * 0.6)),
        new("fill-bar", FillBar),
    ];

    /// <summary>Counters dropping into a bowl, evenly enough to loop.</summary>
    static Signal[] FillBar(Synth s)
    {
        const int Counters = 12;
        const double Gap = 0.06;
        // Twelve gaps of 0.06 s make a loop of 0.72 s.
        var loop = Signal.Silence(Counters * Gap);
        for (int i = 0; i < Counters; i++)
        {
            // The count of counters has to stay even, or the same pitch would sound twice running
            // where the loop restarts.
            var counter = s.Chime(i % 2 == 0 ? 1175 : 1760, 0.16) + s.Wood(s.Between(850, 950), 0.04) * 0.7;
            // Half a gap of lead puts the counters at 0.03, 0.09 and so on to 0.69 s, which leaves
            // the usual 0.06 s between the last and the first of the next round.
            loop.Add(counter, at: (i + 0.5) * Gap, gain: s.Between(0.75, 1));
        }
        return Mastering.Loop([loop], -28, 0.3, 0.15);
    }
}
