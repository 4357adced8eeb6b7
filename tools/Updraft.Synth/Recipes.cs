using static Updraft.Synth.Timbre;
using static Updraft.Synth.Tone;

namespace Updraft.Synth;

/// <summary>
/// One row for each file in assets/sounds. What can repeat twenty times a second is short, stays below -14 dB and keeps its
/// weight under 2 kHz, where it does not tire the ear.
/// </summary>
internal static class Recipes
{
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("shot", -23,
            new Tone(1050, 420, 0.09) { Timbre = Round, FallDb = 22 },
            new Noise(2400, 1200, 0.03) { Gain = 0.12 }),

        // The other weapons sound over the shot, so each has a register of its own.
        new("side-guns", -26,
            new Tone(700, 300, 0.08) { At = 0.025, Timbre = Warm, FallDb = 22 }),

        new("allies", -29,
            new Tone(1560, 1180, 0.04) { Attack = 0.002 }),

        new("line-gun", -23,
            new Tone(1500, 260, 0.07) { Timbre = Warm, Attack = 0.002 }),

        // Two tones a little apart beat against each other, over a hum.
        new("laser", -16,
            new Tone(1400, 330, 0.34) { Timbre = Warm, FallDb = 18 },
            new Tone(1440, 345, 0.34) { Timbre = Round, Gain = 0.7, FallDb = 18 },
            new Tone(130, 110, 0.34) { Timbre = Round, Gain = 0.5, FallDb = 12 }),

        new("rocket", -19,
            new Noise(450, 1500, 0.32) { Attack = 0.04, FallDb = 16 },
            new Tone(190, 90, 0.1) { Timbre = Round, Gain = 0.6 }),

        new("cannon", -15,
            new Tone(240, 58, 0.26) { Timbre = Warm, Attack = 0.003 },
            new Noise(1100, 260, 0.16) { Gain = 0.5 }),

        new("minigun", -25,
            new Noise(1800, 900, 0.035) { Attack = 0.002 },
            new Tone(260, 170, 0.04) { Timbre = Wood, Gain = 0.7, Attack = 0.002 }),

        // Three turns of the blade, going away.
        new("boomerang", -20,
            new Noise(500, 900, 0.11) { Width = 0.4, Attack = 0.04, FallDb = 8 },
            new Noise(560, 1000, 0.11) { At = 0.11, Width = 0.4, Gain = 0.7, Attack = 0.04, FallDb = 8 },
            new Noise(620, 1100, 0.11) { At = 0.22, Width = 0.4, Gain = 0.4, Attack = 0.04, FallDb = 8 }),

        // A knock on wood, below the shot in pitch so that the two stay apart.
        new("block-hit", -20,
            new Tone(440, 350, 0.07) { Timbre = Wood, Attack = 0.002 },
            new Noise(1700, 1100, 0.02) { Gain = 0.25, Attack = 0.002 }),

        // A pop, a puff of dust, and three shards.
        new("block-crash", -15,
            new Tone(330, 120, 0.13) { Timbre = Round, Attack = 0.003 },
            new Noise(1900, 600, 0.2) { Gain = 0.55 },
            Note("E6", 0.02, 0.1, Pure) with { Gain = 0.26 },
            Note("A6", 0.05, 0.1, Pure) with { Gain = 0.17 },
            Note("G6", 0.09, 0.12, Pure) with { Gain = 0.1 }),

        // A thud, the blast and its rumble, and the engine winding down.
        new("ship-crash", -7,
            new Tone(170, 48, 0.6) { Timbre = Warm },
            new Noise(2000, 260, 0.7) { Gain = 0.8 },
            new Noise(320, 90, 1.1) { Gain = 0.55, Attack = 0.04, FallDb = 24 },
            new Tone(740, 110, 0.85) { At = 0.05, Timbre = Round, Gain = 0.2, Attack = 0.03, FallDb = 18 }),

        // Two close pitches beat against each other, which makes the growl.
        new("boss-roar", -10,
            new Tone(150, 96, 0.8) { Timbre = Warm, Attack = 0.08, FallDb = 14 },
            new Tone(172, 113, 0.8) { Timbre = Warm, Gain = 0.8, Attack = 0.08, FallDb = 14 },
            new Noise(900, 380, 0.7) { Gain = 0.45, Attack = 0.1, FallDb = 16 }),

        new("boss-attack", -17,
            new Tone(150, 300, 0.2) { Timbre = Warm, Attack = 0.03, FallDb = 14 },
            new Noise(500, 1100, 0.18) { Gain = 0.35, Attack = 0.04 }),

        // A falling wail while the boss shakes, then the burst.
        new("boss-down", -7,
            new Tone(520, 170, 0.62) { Timbre = Round, Gain = 0.4, Attack = 0.02, FallDb = 6 },
            new Tone(150, 42, 0.6) { At = 0.62, Timbre = Warm },
            new Noise(2200, 240, 0.7) { At = 0.62, Gain = 0.8 }),

        new("click", -16,
            new Tone(560, 900, 0.06) { Timbre = Round, Attack = 0.002, FallDb = 26 }),

        // The latch gives, and the lid swings up.
        new("chest-open", -14,
            new Tone(240, 150, 0.1) { Timbre = Wood, Attack = 0.002 },
            new Tone(330, 260, 0.08) { At = 0.07, Timbre = Wood, Attack = 0.002, Gain = 0.7 },
            new Noise(500, 2200, 0.4) { At = 0.06, Gain = 0.35, Attack = 0.1, FallDb = 14 }),

        new("chest-item", -15,
            Note("G5", 0, 0.2, Chime) with { Gain = 0.7 },
            Note("C6", 0.06, 0.4, Chime)),

        // The same call, carried on upwards.
        new("chest-rare-item", -11,
            Note("G5", 0, 0.2, Chime) with { Gain = 0.7 },
            Note("C6", 0.06, 0.25, Chime) with { Gain = 0.8 },
            Note("E6", 0.12, 0.3, Chime) with { Gain = 0.8 },
            Note("G6", 0.18, 0.7, Chime),
            Held("C5", 0.18, 0.7))
        {
            Echo = 0.11,
        },

        new("item-land", -20,
            new Tone(480, 820, 0.08) { Timbre = Round, Attack = 0.002 }),

        new("talent-tick", -19,
            new Tone(880, 800, 0.06) { Timbre = Wood, Attack = 0.002 }),

        // A swell that opens into D major.
        new("talent-raised", -10,
            new Noise(600, 2600, 0.3) { Gain = 0.2, Attack = 0.12, FallDb = 10 },
            Note("D5", 0, 0.3, Chime) with { Gain = 0.7 },
            Note("A5", 0.09, 0.3, Chime) with { Gain = 0.8 },
            Note("D6", 0.18, 0.8, Chime),
            Held("D4", 0.18, 0.8),
            Held("F#5", 0.18, 0.8))
        {
            Echo = 0.13,
        },

        // Three things drawn together, the knock as they meet, and a bright chord.
        new("merge", -9,
            new Tone(220, 880, 0.58) { Timbre = Round, Gain = 0.35, Attack = 0.4, FallDb = 2 },
            new Noise(400, 2200, 0.58) { Gain = 0.25, Attack = 0.45, FallDb = 2 },
            new Tone(240, 90, 0.2) { At = 0.55, Timbre = Warm, Gain = 0.8 },
            Note("D5", 0.55, 0.7, Chime) with { Gain = 0.7 },
            Note("F#5", 0.61, 0.7, Chime) with { Gain = 0.7 },
            Note("A5", 0.67, 0.7, Chime) with { Gain = 0.75 },
            Note("D6", 0.73, 0.8, Chime))
        {
            Echo = 0.15,
        },

        // Up through C major, a step back, and home on the full chord.
        new("win", -8,
            Note("C5", 0, 0.35, Chime) with { Gain = 0.75 },
            Note("E5", 0.1, 0.35, Chime) with { Gain = 0.8 },
            Note("G5", 0.2, 0.35, Chime) with { Gain = 0.85 },
            Note("C6", 0.3, 0.4, Chime) with { Gain = 0.9 },
            Note("G5", 0.5, 0.25, Chime) with { Gain = 0.7 },
            Note("C6", 0.6, 1, Chime),
            Note("E6", 0.62, 0.9, Round) with { Gain = 0.3 },
            Held("C4", 0.6, 1),
            Held("G4", 0.6, 1),
            Held("E5", 0.6, 1))
        {
            Echo = 0.15,
        },

        // Down through C minor, slowing: a sigh, not a scolding.
        new("lose", -10,
            Note("G4", 0, 0.5, Warm) with { Attack = 0.012 },
            Note("Eb4", 0.2, 0.36, Warm) with { Attack = 0.012 },
            Note("D4", 0.42, 0.42, Warm) with { Attack = 0.012 },
            Note("C4", 0.7, 1, Warm) with { Attack = 0.012, FallDb = 24 },
            Held("Eb3", 0.7, 1),
            Held("G3", 0.7, 1))
        {
            Echo = 0.17,
        },
    ];

    /// <summary>A soft note of a chord under the tune.</summary>
    private static Tone Held(string name, double at, double length) =>
        Note(name, at, length, Round) with { Gain = 0.3, Attack = 0.03, FallDb = 16 };
}
