/*
 * Holds the game's sounds as recipes and wraps each in an AudioClip. A recipe is a delegate that
 * lays instrument notes and raw waves on a Track; the clip gets a function that creates the track,
 * runs the recipe and returns the mastered samples. Recipes are grouped by where the sounds are
 * used, and the groups are joined with the music into one list that lookups search. Order matters
 * within a recipe, because reverberation acts only on what has been laid down before it.
 */
using static Vandrel.Art.Instruments;
using static Vandrel.Art.Waves;

namespace Vandrel.Art;

/// <summary>Every sound of the game, as a recipe. What has a pitch is in C major, so that it sits well on the music.</summary>
public static class SoundBank
{
    // Held sounds seem louder than struck ones of the same level, and loops lie under everything else.
    const float Struck = 0.14f, Held = 0.105f, MusicLevel = 0.085f, Ambience = 0.035f;

    /// <summary>
    /// Built once, when the class is initialised, so later reads get the same clip objects. A new
    /// group is found by name only if it is spread into this list.
    /// </summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        .. Interface(), .. Rewards(), .. Map(), .. JobBoard(), .. Workshop(),
        Loop(Sfx.Music, Tune.Seconds, MusicLevel, Tune.Compose),
    ];

    /// <summary>
    /// Compares names exactly, case included, and gives null for an unknown one. If two clips
    /// shared a name, the earlier in the list would win.
    /// </summary>
    public static AudioClip? Find(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>
    /// Lengths have to cover the ring after the last note. In Require the second chord starts at
    /// 0.13, is held for two steps of 0.065 and rings 0.1 longer, which ends exactly at 0.36.
    /// </summary>
    static AudioClip[] Interface() =>
    [
        Effect(Sfx.ButtonMain, 0.14f, t => t.Play(Bubble, "G5", 0.07f).Play(Woodblock, "C5", 0.04f, level: 0.6f), Held),
        Effect(Sfx.ButtonCancel, 0.2f, t => t.Play(Woodblock, "E5 A4", 0.06f), Held),
        Effect(Sfx.Require, 0.36f, t => t.Play(Guitar, "F3+B3 . D3+G#3 -", 0.065f)),
        Effect(Sfx.Guide, 0.4f, t => t.Play(Bubble, "E5", 0.07f, level: 0.6f).Play(Marimba, "A5", 0.1f, at: 0.06f)),
        Effect(Sfx.ModeRoutes, 0.6f, t => t
            .Add(Whoosh(900, 2600, 0.22f), level: 0.8f)
            .Play(Guitar, "G4 D5 G5 -", 0.07f, at: 0.1f)),
        Effect(Sfx.ModeTruck, 0.7f, t => t
            .Add(Motor(62, 124, 0.34f).Throb(26, 0.5f).Fade(0.03f, 0.1f))
            .Add(Motor(124, 70, 0.42f).Throb(22, 0.5f).Fade(0.08f, 0.3f), at: 0.25f), Held),
    ];

    /// <summary>
    /// Layers are aligned by time, not by any shared beat. In Level, horn and bass both reach their
    /// last note on step 6 of 0.1 seconds, and the bells enter at 0.6 to meet them; a new step
    /// length there means a new start for the bells.
    /// </summary>
    static AudioClip[] Rewards() =>
    [
        Effect(Sfx.ResourceGet, 0.5f, t => t.Play(Coin, "G5 C6 E6", 0.05f).Reverberate(0.2f)),
        Effect(Sfx.BoxOpen, 1.1f, t => t
            .Play(Woodblock, "G3 A3 C4", 0.06f)
            .Play(Bubble, "C5", 0.1f, at: 0.2f)
            .Add(Whoosh(1200, 4500, 0.35f), at: 0.16f, level: 0.4f)
            .Play(Bell, "G5 C6 D6 G6", 0.05f, at: 0.3f, level: 0.45f)
            .Reverberate(0.3f)),
        Effect(Sfx.Level, 1.9f, t => t
            .Play(Horn, "G4 C5 E5 G5 - E5 G5+E5+C5 - - - - -", 0.1f, level: 0.5f)
            .Play(Bass, "C3 - . G2 - . C3 - - - - -", 0.1f, level: 0.7f)
            .Play(Bell, "C6 E6 G6 C7", 0.07f, at: 0.6f, level: 0.5f)
            .Reverberate(0.4f)),
        Effect(Sfx.Upgrade, 1.2f, t => t
            .Add(Glide(262, 784, 0.32f, 1, 0.3f).Fade(0.1f, 0.08f), level: 0.5f)
            .Play(Marimba, "C5 D5 E5 G5", 0.07f, level: 0.7f)
            .Play(Bell, "C6+E6", 0.1f, at: 0.3f, level: 0.7f)
            .Reverberate(0.3f)),
        Effect(Sfx.ShopCoinGet, 0.9f, t => t.Play(Coin, "E6 C6 G6 D6 . A6 E6 G6 . C7", 0.045f).Reverberate(0.2f), Held),
        Effect(Sfx.ShopCashGet, 1.1f, t => t
            .Beat(Brush(), "xxXxX", 0.04f)
            .Add(Thud(130), at: 0.2f, level: 0.7f)
            .Play(Bell, "E6+A6", 0.1f, at: 0.25f, level: 0.6f)
            .Reverberate(0.25f)),
        Effect(Sfx.ShopBoosterGet, 1.4f, t => t
            .Add(Whoosh(400, 3500, 0.5f), level: 0.8f)
            .Play(Flute, "C5 E5 G5 A5 C6 D6 E6 - - - -", 0.055f, level: 0.6f)
            .Play(Bell, "C5+G5+C6", 0.1f, at: 0.34f, level: 0.4f)
            .Reverberate(0.4f)),
    ];

    /// <summary>
    /// The airplane passes by means of its pitch: the tanh curve slides from about 144 hertz
    /// through 131 at two seconds to about 118. Its fades of 1.8 and 2.6 seconds put the loudest
    /// moment just before that midpoint, so both must move together.
    /// </summary>
    static AudioClip[] Map() =>
    [
        Effect(Sfx.TruckHorn, 0.95f, t => t.Play(Horn, "C4+E4 - . C4+E4 - - - - -", 0.075f).Reverberate(0.2f), Held),
        Effect(Sfx.DriveComplete, 1.2f, t => t
            .Add(Noise(3800, 2400, 0.25f).Decay(10).Fade(0.02f, 0.1f), level: 0.35f)
            .Play(Bell, "G5 E5 C6", 0.13f, at: 0.12f)
            .Reverberate(0.25f)),
        Effect(Sfx.CityAppear, 1.9f, t => t
            .Add(Whoosh(350, 2200, 0.9f), level: 0.7f)
            .Play(Pad, "C4+G4+E5", 1.1f, level: 0.3f)
            .Play(Bell, "C5 E5 G5 B5 D6 G6", 0.1f, at: 0.35f, level: 0.55f)
            .Reverberate(0.45f)),
        Effect(Sfx.Airplane, 4.5f, t => t
            .Add(Tone(time => 131 - 13 * MathF.Tanh(1.4f * (time - 2)), 4.5f, 0.7f, 1, 0.6f, 0.4f, 0.2f)
                .Throb(19, 0.45f).Fade(1.8f, 2.6f))
            .Add(Whoosh(1100, 450, 4.4f), level: 0.7f), Held),
        Effect(Sfx.Buoy, 1.4f, t => t
            .Add(Noise(1500, 600, 0.4f).Decay(7).Fade(0.03f, 0.2f), level: 0.6f)
            .Play(Bubble, "G4 D5 A4", 0.07f, level: 0.8f)
            .Play(Bell, "A5 . A5", 0.13f, at: 0.28f, level: 0.6f)
            .Reverberate(0.35f)),
        Effect(Sfx.ModeRoutesRoadExpansion, 0.8f, t => t
            .Beat(Thud(110), "XxXx", 0.07f, level: 0.7f)
            .Play(Woodblock, "C4 E4 G4 C5", 0.07f)
            .Play(Marimba, "E5+G5", 0.1f, at: 0.28f, level: 0.6f)),
        Effect(Sfx.ModeRoutesRoadRemove, 0.55f, t => t
            .Add(Noise(1400, 350, 0.4f).Throb(30, 0.7f).Fade(0.02f, 0.25f), level: 0.7f)
            .Play(Woodblock, "C5 G4 E4 C4", 0.07f)
            .Add(Thud(85), at: 0.28f, level: 0.7f)),
    ];

    /// <summary>
    /// The loop's two beats must fill it exactly or the pulse would stumble at the seam: 24 times
    /// four strokes and 48 times two both make 96, each lasting 8/96 of a second. Changing its 8
    /// seconds means changing these too.
    /// </summary>
    static AudioClip[] JobBoard() =>
    [
        Effect(Sfx.ModeJobSelect, 0.32f, t => t.Add(Thud(140)).Play(Marimba, "C5 G5", 0.05f, level: 0.6f)),
        Effect(Sfx.ModeJobRemove, 0.32f, t => t.Add(Whoosh(1800, 600, 0.16f), level: 0.6f).Play(Marimba, "G4 D4", 0.06f)),
        Effect(Sfx.ModeJobDepart, 1.7f, t => t
            .Add(Motor(55, 105, 0.65f).Throb(20, 0.5f).Fade(0.08f, 0.15f))
            .Add(Motor(78, 150, 1.1f).Throb(27, 0.4f).Fade(0.1f, 0.9f), at: 0.55f)
            .Play(Horn, "E4+G4 . E4+G4", 0.08f, level: 0.45f), Held),

        // A truck idling in the yard, while crates are shifted somewhere behind it.
        Loop(Sfx.ModeJobLoop, 8, Ambience, t => t
            .Beat(Thud(65), string.Concat(Enumerable.Repeat("XxXX", 24)), 8f / 96)
            .Beat(Noise(420, 300, 0.1f).Fade(0.02f, 0.07f), string.Concat(Enumerable.Repeat("Xx", 48)), 8f / 96, level: 0.3f)
            .Play(Woodblock, ". . . G3 C4 . . . . . . . . . . . . . A3 . . . . . . D4 G3", 0.25f, level: 0.3f)
            .Add(Whoosh(2600, 1900, 0.7f), at: 2.9f, level: 0.08f)
            .Reverberate(0.3f)),
    ];

    /// <summary>
    /// In PartsStart the drum pattern and the coin phrase share a step of 0.08, so each coin falls
    /// on a thud. In PartsBoost the ninth woodblock note starts at 0.28, and the bell follows at
    /// 0.34.
    /// </summary>
    static AudioClip[] Workshop() =>
    [
        Effect(Sfx.PartsStart, 0.9f, t => t
            .Beat(Thud(98), "X.X", 0.08f)
            .Play(Coin, "A5 . A5", 0.08f, level: 0.45f)
            .Add(Motor(98, 196, 0.55f).Throb(14, 0.7f).Fade(0.1f, 0.35f), at: 0.28f, level: 0.35f)),
        Effect(Sfx.PartsBoost, 1, t => t
            .Play(Woodblock, "C4 D4 E4 G4 A4 C5 D5 E5 G5", 0.035f)
            .Add(Whoosh(600, 3200, 0.4f), level: 0.5f)
            .Play(Bell, "D6+G6", 0.05f, at: 0.34f, level: 0.5f)),
    ];

    /// <summary>
    /// What runs past the end is cut off, and mastering fades the last fifth to hide the cut: 0.1
    /// seconds for a sound of 0.5.
    /// </summary>
    static AudioClip Effect(string name, float seconds, Action<Track> compose, float loudness = Struck) =>
        Clip(name, seconds, loudness, compose, loops: false);

    /// <summary>
    /// Sound past the end wraps round to the start, and mastering applies no fade, since that would
    /// leave a dip at each repeat.
    /// </summary>
    static AudioClip Loop(string name, float seconds, float loudness, Action<Track> compose) =>
        Clip(name, seconds, loudness, compose, loops: true);

    static AudioClip Clip(string name, float seconds, float loudness, Action<Track> compose, bool loops) =>
        new(name, seconds, () =>
        {
            // Each call needs a new track, because recipes add to the samples and mastering scales
            // them in place.
            var track = new Track(seconds, loops);
            compose(track);
            // Levels within a recipe only set the balance between its layers, as one gain is
            // applied here to the whole. A loudest tenth of a second at 0.28 with a target of 0.14
            // gives a gain of 0.5, but a peak of 2 would lower it to 0.35 to stay within the limit
            // of 0.7.
            return track.Master(loudness);
        });
}
