/*
 * Holds the recipes for fighting: landings, swings, hits on bodies and materials, gear, wine,
 * traps and the slowed death. A recipe layers Synth sounds by adding them, weakens a layer with a
 * factor and delays it with After, in seconds. Reading All runs no recipe; SoundCommand later
 * calls Render on each clip with a Synth seeded from its path. Mastering.OneShot then sets the
 * level of the finished sum, trims its tail and fades it.
 */
using static Harena.Tools.Sound.Clip;

namespace Harena.Tools.Sound;

/// <summary>
/// The factors inside a recipe set the balance of its layers, not the volume of the clip, because
/// OneShot scales the whole sum to the level passed to Shot. Doubling all the layers would change
/// nothing in the result. To make a clip louder, raise its level: the heavy crush at -14 is set 17
/// dB above a hop at -31, about seven times the amplitude.
/// </summary>
static class CombatSounds
{
    /// <summary>
    /// The order within a family matters. Family numbers its clips by position, so "body", fourth
    /// in "land", becomes land/03-body, and the game loads a folder in name order. A clip inserted
    /// in the middle renames those after it, and since the seed comes from the path, their random
    /// details change too; one added at the end leaves the rest alone. The slowed death stands
    /// outside the families and keeps its bare name.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Family("land",
            Shot("hop-a", -31, s => s.Thud(95, 0.12) + s.Sand(0.09) * 0.3),
            Shot("hop-b", -31, s => s.Thud(110, 0.1) + s.Sand(0.12) * 0.35),
            Shot("hop-c", -31, s => s.Thud(86, 0.11) + s.Thud(120, 0.08).After(0.025) * 0.5 + s.Sand(0.1) * 0.3),
            Shot("body", -20, s => s.Thud(70, 0.35) + s.Thud(95, 0.2).After(0.11) * 0.5 + s.Sand(0.35) * 0.3 + s.Mail(0.2) * 0.12),
            Shot("shield", -23, s => s.Scatter(4, 0.36, () => s.Wood(s.Between(180, 200), 0.16) + s.Plate(330, 0.25) * 0.25)
                + s.Sand(0.2) * 0.2),
            Shot("weapon", -24, s => s.Scatter(3, 0.24, () => s.Iron(s.Between(760, 800), 0.3))
                + s.Thud(140, 0.1) * 0.5 + s.Sand(0.15) * 0.25),
            Shot("limb", -24, s => s.Thud(125, 0.16) + s.Splash(0.09) * 0.3 + s.Thud(150, 0.1).After(0.12) * 0.3),
            Shot("jug", -23, s => s.Clay(430) + s.Clay(455).After(0.11) * 0.45 + s.Splash(0.25).After(0.04) * 0.2)),
        .. Family("swoosh",
            Shot("swing", -24, s => s.Whoosh(0.26, 350, 1500, 650, 300)),
            Shot("throw", -24, s => s.Whoosh(0.42, 600, 2300, 1500, 800)),
            Shot("stance", -27, s => s.Whoosh(0.18, 280, 750, 950) + s.Leather(0.14) * 0.3)),
        .. Family("hit-body",
            Shot("slash-a", -16, s => s.Cut(3400)),
            Shot("slash-b", -16, s => s.Cut(4200) + s.Scrape(1700, 0.12) * 0.25),
            Shot("slash-c", -16, s => s.Cut(2800) + s.Burst(900, 1, 0.1) * 0.5),
            Shot("cleave", -15, s => s.Cut(2200) + s.Cut(1300).After(0.015) * 0.5 + s.Thud(85, 0.3) * 0.9
                + s.Splinters(0.05).After(0.012) * 0.3 + s.Splash(0.32).After(0.05) * 0.5),
            Shot("thud", -17, s => s.Punch(100) + s.Leather(0.14) * 0.3),
            Shot("stab", -16, s => s.Cut(2300) + s.Thud(135, 0.15) * 0.6 + s.Splash(0.22).After(0.05) * 0.35),
            Shot("crush-a", -15, s => s.Punch(78) + s.Splinters(0.08) * 0.55),
            Shot("crush-b", -15, s => s.Punch(64) + s.Splinters(0.16).After(0.012) * 0.75 + s.Mail(0.12) * 0.12),
            Shot("crush-heavy", -14, s => s.Punch(60) + s.Thud(46, 0.45) * 0.8 + s.Splinters(0.16) * 0.8
                + s.Punch(85).After(0.035) * 0.45 + s.Splash(0.2).After(0.06) * 0.25)),
        .. Family("hit-material",
            Shot("wood-shield-block", -16, s => Outdoors(s.Wood(185, 0.28) + s.Thud(100, 0.2) * 0.6)),
            Shot("blade-parry", -17, s => Outdoors(s.Iron(940, 0.9) + s.Iron(1310, 0.6) * 0.7 + s.Scrape(1310, 0.18) * 0.25)),
            Shot("wood-shield-break", -15, s => Outdoors(s.Wood(150, 0.3) + s.Punch(80) * 0.6 + s.Splinters(0.5))),
            Shot("wood-shield-glance", -19, s => Outdoors(s.Wood(260, 0.16) + s.Leather(0.13) * 0.3)),
            Shot("haft-parry", -18, s => Outdoors(s.Wood(440, 0.2) + s.Wood(590, 0.13) * 0.6)),
            Shot("javelin-snap", -18, s => Outdoors(s.Wood(720, 0.08) + s.Wood(480, 0.14).After(0.035) + s.Splinters(0.2) * 0.7)),
            Shot("metal-shield-block", -16, s => Outdoors(s.Plate(260, 0.8) + s.Thud(110, 0.18) * 0.5)),
            Shot("metal-shield-glance", -19, s => Outdoors(s.Plate(390, 0.36) + s.Scrape(900, 0.14) * 0.25)),
            Shot("metal-shield-break", -15, s => Outdoors(s.Plate(175, 1) + s.Punch(80) * 0.5
                + s.Scatter(9, 0.6, () => s.Iron(s.Between(600, 1700), 0.3)) * 0.7)),
            Shot("jug-burst", -18, s => Outdoors(s.Clay(380) * 0.6
                + s.Scatter(16, 0.35, () => s.Clay(s.Between(900, 2800))) + s.Splash(0.45) * 0.6))),
        .. Family("pickup",
            Shot("snatch", -22, s => s.Leather(0.14) * 0.6 + s.Wood(520, 0.09).After(0.06) + s.Iron(1760, 0.25).After(0.09) * 0.3),
            Shot("metal", -22, s => s.Scrape(1100, 0.16) * 0.6 + s.Iron(1100, 0.35).After(0.1)),
            Shot("purse", -22, s => s.Leather(0.12) * 0.6 + s.Coins(5, 0.16).After(0.04))),
        .. Family("equip",
            Shot("blade", -21, s => s.Scrape(1250, 0.34) + s.Iron(1250, 0.7).After(0.24) * 0.6),
            Shot("shield", -21, s => s.Leather(0.18) * 0.5 + (s.Wood(200, 0.2) + s.Plate(340, 0.4) * 0.4).After(0.1)),
            Shot("javelin", -21, s => s.Whoosh(0.15, 500, 1500) * 0.4 + (s.Wood(480, 0.12) + s.Thud(170, 0.08) * 0.6).After(0.08)),
            Shot("armour", -21, s => s.Leather(0.22) * 0.6 + s.Mail(0.28) * 0.7 + s.Plate(420, 0.25).After(0.14) * 0.6),
            Shot("helmet", -21, s => s.Leather(0.12) * 0.4 + (s.Plate(520, 0.4) + s.Thud(160, 0.1) * 0.6).After(0.07))),
        .. Family("consume",
            Shot("wine", -19, s => Signal.Sum(3, i => (Synth.Bubble(210 + 35 * i, 0.14) + s.Splash(0.08) * 0.2).After(0.18 * i))
                + s.Grunt("aay", 0.4, 0.5, 135, 95).After(0.6) * 0.3)),
        .. Family("trap",
            Shot("wind-up", -20, s => s.Ratchet(7, 0.065) + s.Whoosh(0.55, 110, 200) * 0.35),
            Shot("spikes", -15, s => Outdoors(s.Scrape(1000, 0.1) * 0.6
                + (s.Punch(85) * 0.7 + s.Iron(620, 0.6) + s.Mail(0.2) * 0.3).After(0.04)))),
        Shot("death-slomo", -15, s => (s.Thud(52, 1.5) + s.Plate(98, 2.6) * 0.5
            + s.Noise(2).Swept(3, 2200, 600, 220, 90).Struck(0.05).Normalised() * 0.6
            + s.Thud(60, 0.35).After(0.85) * 0.6 + s.Thud(54, 0.45).After(1.1) * 0.45).InRoom(2, 0.45)),
    ];

    /// <summary>
    /// One setting of the room for the hits on materials and the spikes, so that they stay alike.
    /// It wraps the whole sum before OneShot sees it, which means the echo counts in the loudness
    /// measured and in where the tail is cut.
    /// </summary>
    static Signal Outdoors(Signal sound) => sound.InRoom(0.6, 0.16);
}
