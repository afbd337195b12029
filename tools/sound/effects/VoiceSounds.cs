/*
 * Makes the human sounds: grunts of pain and effort, chatter in moods, and the reactions of the
 * crowd. Grunts and chat are single voices given as vowels or syllables, timings and a row of
 * pitches. The crowd clips come from Reactions, called for levels 1 to 4, and all of them go
 * through Shot for their level.
 */
using static Harena.Tools.Sound.Clip;

namespace Harena.Tools.Sound;

static class VoiceSounds
{
    /// <summary>
    /// The crowd family is numbered across the levels, three clips to a level in the order roar,
    /// gasp, cheer. Level 1 thus takes 00 to 02 and level 4 takes 09 to 11, and a fourth reaction
    /// would shift the numbers of the later levels.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Family("grunt",
            Shot("hurt-a", -19, s => s.Grunt("yyu", 0.22, 0.6, 165, 150, 100)),
            Shot("hurt-b", -19, s => s.Grunt("aay", 0.26, 0.75, 175, 195, 120)),
            Shot("hurt-c", -19, s => s.Grunt("oou", 0.2, 0.5, 150, 135, 92)),
            Shot("death-wail", -16, s => s.Grunt("iaaaaou", 1.5, 0.45, 280, 520, 470, 500, 380, 210).InRoom(1, 0.25)),
            Shot("death-a", -17, s => s.Grunt("aaay", 0.95, 0.8, 200, 255, 215, 160, 95).InRoom(0.8, 0.2)),
            Shot("death-b", -17, s => s.Grunt("uaaou", 1.1, 0.7, 150, 225, 200, 130, 80).InRoom(0.8, 0.2)),
            Shot("death-c", -17, s => s.Grunt("eaym", 0.8, 0.95, 240, 220, 150, 75).InRoom(0.8, 0.2)),
            Shot("gasp-a", -22, s => s.Grunt("yum", 0.28, 1, 110, 85, 65)),
            Shot("gasp-b", -22, s => s.Grunt("eym", 0.34, 0.9, 95, 120, 70)),
            Shot("effort-a", -21, s => s.Grunt("yaa", 0.2, 0.7, 150, 180, 135)),
            Shot("effort-b", -21, s => s.Grunt("iaa", 0.27, 0.6, 145, 205, 160)),
            Shot("effort-c", -21, s => s.Grunt("uyy", 0.17, 0.75, 130, 160, 115)),
            Shot("throw", -20, s => s.Grunt("myaa", 0.36, 0.65, 125, 170, 215, 150))),
        .. Family("chat",
            Shot("pleased-a", -20, s => s.Babble("ya ya mo oa", 0.125, 0.12, 140, 190, 165, 215)),
            Shot("pleased-b", -20, s => s.Babble("mo ue maa", 0.15, 0.1, 135, 160, 220, 170)),
            Shot("angry-a", -19, s => s.Babble("ua my mo aay", 0.115, 0.8, 150, 125, 175, 90).Driven(2)),
            Shot("angry-b", -19, s => s.Babble("ma ye oou", 0.14, 0.9, 165, 130, 150, 80).Driven(2)),
            Shot("neutral-a", -21, s => s.Babble("ma ue mo", 0.13, 0.15, 122, 138, 104)),
            Shot("neutral-b", -21, s => s.Babble("ie mu ma yam", 0.115, 0.15, 130, 118, 132, 100)),
            Shot("neutral-c", -21, s => s.Babble("mo ia mee", 0.135, 0.18, 118, 108, 142)),
            Shot("neutral-d", -21, s => s.Babble("ua mi yo mu", 0.11, 0.15, 112, 140, 120, 102)),
            Shot("neutral-e", -21, s => s.Babble("my oam", 0.17, 0.2, 115, 134, 98))),
        .. Family("crowd", [.. Enumerable.Range(1, 4).SelectMany(Reactions)]),
    ];

    /// <summary>Each level has more people, louder and for longer.</summary>
    static Clip[] Reactions(int level)
    {
        // The square makes the crowd grow fast: 7, 28, 63 and 112 voices.
        int people = 7 * level * level;
        // Levels 1 to 4 give -24, -22, -20 and -18 dBFS and 1.3, 1.5, 1.7 and 1.9 s. More voices
        // alone would not be louder, because Shot brings each clip to its level whatever its
        // recipe adds up to.
        double loudness = -26 + 2 * level, seconds = 1.1 + 0.2 * level;
        Signal InStands(Signal sound) => sound.InRoom(0.7 + 0.3 * level, 0.6);
        // The roar stands out at each level by being 2 dB louder and asking for twice the time,
        // 3.8 s at level 4, with one whistle per level.
        return
        [
            Shot($"level-{level}-roar", loudness + 2, s => InStands(s.Crowd(people, "ieaaa", 2 * seconds, 0.9, 1.3, 1.3, 1.2, 0.95)
                + s.Applause(70 * level * level, 2 * seconds).After(0.4) * 0.4
                + Signal.Sum(level, i => s.Whistle(s.Between(1900, 2700)).After(0.5 + 0.4 * i)) * 0.13)),
            Shot($"level-{level}-gasp", loudness, s => InStands(s.Crowd(people, "uoou", seconds, 0.85, 1.15, 1, 0.75))),
            Shot($"level-{level}-cheer", loudness, s => InStands(s.Crowd(people, "eeaa", seconds, 1, 1.3, 1.2, 1)
                + s.Applause(25 * level, seconds).After(0.2) * 0.3)),
        ];
    }
}
