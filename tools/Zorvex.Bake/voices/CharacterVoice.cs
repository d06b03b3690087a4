namespace Zorvex.Bake;

/// <summary>
/// How a character sounds: the synthetic voice each language starts from, the sox effects that give it pitch
/// and colour (pitch shifts in cents), and an optional ring modulation mixed in after them.
/// </summary>
/// <param name="RingHertz">Frequency the voice is multiplied by; 0 for none.</param>
/// <param name="RingMix">Share of the ring-modulated voice in the result, from 0 to 1.</param>
internal sealed record CharacterVoice(
    string EnglishVoice,
    string JapaneseVoice,
    int JapaneseWordsPerMinute,
    string[] Colour,
    double RingHertz = 0,
    double RingMix = 0)
{
    public static readonly IReadOnlyDictionary<string, CharacterVoice> All = new Dictionary<string, CharacterVoice>
    {
        // The host: bright and a little above a speaking alto, with presence up top and a touch of room.
        ["lirae"] = new("slt", "ja+f2", 175,
            ["pitch", "200", "highpass", "160", "treble", "4", "3800", "equalizer", "2500", "1q", "2",
                "reverb", "12", "50", "40"]),

        // The opponent: well down, driven, and ring-modulated by a low hum so it sounds like crystal grinding on
        // stone; some dry voice stays in so the move names read.
        ["gruum"] = new("rms", "ja", 165,
            ["pitch", "-450", "bass", "5", "140", "overdrive", "10", "12", "lowpass", "5200"],
            RingHertz: 61, RingMix: 0.6),

        // The show's announcer: even and close, slightly warm.
        ["narrator"] = new("awb", "ja", 160,
            ["pitch", "-120", "highpass", "90", "bass", "2", "200", "compand", "0.02,0.2", "6:-30,-20,-10", "-4"]),
    };

    /// <summary>Every setting as text, for the inputs hash: a changed voice re-bakes its lines.</summary>
    public string Describe() =>
        $"{EnglishVoice} {JapaneseVoice} {JapaneseWordsPerMinute} {string.Join(' ', Colour)} " +
        $"ring {RingHertz} {RingMix}";
}
