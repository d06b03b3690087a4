namespace Zorvex.Bake;

/// <summary>
/// How a character sounds: the synthetic voice each language starts from, and the sox effects that give it
/// pitch and colour. Pitch shifts are in cents.
/// </summary>
internal sealed record CharacterVoice(
    string EnglishVoice,
    string JapaneseVoice,
    int JapaneseWordsPerMinute,
    string[] Colour)
{
    public static readonly IReadOnlyDictionary<string, CharacterVoice> All = new Dictionary<string, CharacterVoice>
    {
        // The host: bright and a little above a speaking alto, with presence up top and a touch of room.
        ["lirae"] = new("slt", "ja+f2", 175,
            ["pitch", "200", "highpass", "160", "treble", "4", "3800", "equalizer", "2500", "1q", "2",
                "reverb", "12", "50", "40"]),

        // The opponent: an octave-ish down, driven, and ring-modulated by a low hum so it sounds like crystal
        // grinding on stone.
        ["gruum"] = new("rms", "ja", 165,
            ["pitch", "-450", "bass", "5", "140", "overdrive", "10", "12", "synth", "sine", "amod", "58",
                "lowpass", "5200"]),

        // The show's announcer: even and close, slightly warm.
        ["narrator"] = new("awb", "ja", 160,
            ["pitch", "-120", "highpass", "90", "bass", "2", "200", "compand", "0.02,0.2", "6:-30,-20,-10", "-4"]),
    };
}
