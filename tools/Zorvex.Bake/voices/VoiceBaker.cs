/*
 * Turns voice lines into finished clips by driving flite, espeak-ng and sox through temporary WAV
 * files. Run compares each line's hash with the manifest and hands the stale ones to Bake, which
 * calls Speak, applies the ring modulation, shortens calls with FitCall, then levels and encodes.
 * A call that is too long passes up to three stages, each tried only if the one before left it
 * over the limit: quicker speech, a time stretch, and a hard cut with a fade. Pruning and saving
 * the manifest come after all lines are done.
 */
using System.Globalization;

namespace Zorvex.Bake;

/// <summary>
/// Speaks every line of assets/lines/*.lines into assets/audio/voices/CHARACTER/LANGUAGE/ID.ogg: synthesised,
/// trimmed of silence, coloured for its character, levelled, and for calls squeezed under
/// <see cref="MaxCallSeconds"/>. voices.tsv beside them gives each clip's length, accent and text.
/// </summary>
internal sealed class VoiceBaker
{
    public const double MaxCallSeconds = 0.38;
    public const double VoiceLufs = -15;
    private const int SampleRate = 48000;
    private const int Quality = 4;
    /// <summary>
    /// Part of each line's hash. Raise it when the processing here changes, or clips already baked
    /// will still count as current.
    /// </summary>
    private const int VoiceVersion = 4;
    private const string TrimSilence = "0.5%";
    private const double EndFadeSeconds = 0.01;

    /// <summary>
    /// A call too long at its natural pace is spoken again quicker (flite's phone durations scaled, espeak's
    /// words per minute raised) before any time stretch, since fast speech keeps the consonants a stretch smears.
    /// </summary>
    private const double CallDurationStretch = 0.7;
    private const double CallSpeechRate = 1.7;

    /// <summary>Aim a little under the limit: the time stretch does not land exactly.</summary>
    private const double TempoMargin = 0.96;
    private static readonly string[] Columns =
    [
        "voice", "clip", "kind", "character", "language", "id", "seconds", "accent_seconds", "text",
        BakeManifest.HashColumn,
    ];

    private readonly AssetPaths paths;
    private readonly TextWriter output;

    public VoiceBaker(AssetPaths paths, TextWriter output)
    {
        this.paths = paths;
        this.output = output;
    }

    public int Run(bool force)
    {
        var lines = Directory.GetFiles(paths.Lines, "*.lines").Order(StringComparer.Ordinal)
            .SelectMany(file => LinesFile.Parse(File.ReadAllText(file), Path.GetFileName(file))).ToList();
        var manifest = BakeManifest.Open(Path.Combine(paths.Voices, "voices.tsv"), Columns);
        var baked = 0;
        foreach (var line in lines)
        {
            // Holds the inputs that shape the clip: the text, the kind, since only calls are
            // shortened, and the character's settings. An input left out of this would not trigger
            // a new bake when it changed.
            var hash = InputHash.Of($"v{VoiceVersion} {line.IsCall} {line.Key} {line.Text} " +
                CharacterVoice.All[line.Character].Describe());
            var path = Path.Combine(paths.Voices, line.Key + ".ogg");
            if (!force && manifest.IsCurrent(line.Key, hash, path))
            {
                continue;
            }

            manifest.Set(line.Key, Bake(line, path, hash));
            output.WriteLine($"  {line.Key}: {manifest.Get(line.Key, "seconds")} s, " +
                $"accent {manifest.Get(line.Key, "accent_seconds")} s");
            baked++;
        }

        // Entries whose line is no longer in the files go, and their clips with them, so the
        // folder matches the manifest.
        foreach (var gone in manifest.Prune(lines.Select(l => l.Key).ToHashSet()))
        {
            File.Delete(Path.Combine(paths.Voices, gone + ".ogg"));
        }

        manifest.Save();
        output.WriteLine($"voices: {baked} clip(s) baked");
        return baked;
    }

    private static Dictionary<string, string> Bake(VoiceLine line, string path, string hash)
    {
        // Each line gets its own folder, because the WAV names used inside are fixed and would
        // otherwise collide between lines.
        var work = Directory.CreateTempSubdirectory("zorvex-voice-");
        try
        {
            var voice = CharacterVoice.All[line.Character];
            var audio = WavFile.Read(Speak(line, work.FullName, quick: false));
            if (line.IsCall && audio.Seconds > MaxCallSeconds)
            {
                // Speaks the line from scratch and writes over the same two WAV files, which is
                // fine because the first take is already in memory and is dropped here.
                audio = WavFile.Read(Speak(line, work.FullName, quick: true));
            }

            // Has to follow the choice of take, as it changes the samples in place; a voice with
            // RingHertz 0 passes through untouched.
            RingModulator.Apply(audio, voice.RingHertz, voice.RingMix);
            if (line.IsCall)
            {
                audio = FitCall(audio, work.FullName);
            }

            // Levelling comes after FitCall, since stretching and cutting change what the loudness
            // is measured on.
            Leveller.Level(audio, VoiceLufs);
            var decoded = Leveller.EncodeUnderCeiling(audio, path, Quality);
            var culture = CultureInfo.InvariantCulture;
            // Length and accent are read from the decoded clip, so they match the file as it will
            // be played. Only calls have an accent; other lines leave it empty. Tabs in the text
            // become spaces because a tab separates the manifest's columns.
            return new Dictionary<string, string>
            {
                ["clip"] = line.Key + ".ogg",
                ["kind"] = line.IsCall ? "call" : "line",
                ["character"] = line.Character,
                ["language"] = line.Language,
                ["id"] = line.Id,
                ["seconds"] = decoded.Seconds.ToString("0.000", culture),
                ["accent_seconds"] = line.IsCall ? Accent.Seconds(decoded).ToString("0.000", culture) : "",
                ["text"] = line.Text.Replace('\t', ' '),
                [BakeManifest.HashColumn] = hash,
            };
        }
        finally
        {
            // Runs on failure too, so a tool that throws does not leave its WAV files behind.
            work.Delete(recursive: true);
        }
    }

    /// <summary>Synthesises, trims the silence at both ends, colours, and trims the effects' tail again.</summary>
    private static string Speak(VoiceLine line, string work, bool quick)
    {
        var voice = CharacterVoice.All[line.Character];
        var raw = Path.Combine(work, "raw.wav");
        var culture = CultureInfo.InvariantCulture;
        if (line.Language == "en")
        {
            // This scales durations, so a smaller figure is faster: 0.7 makes the phones last 70%
            // as long. The espeak branch goes the other way and multiplies a rate.
            var stretch = quick ? CallDurationStretch : 1.0;
            Tools.Run("flite", "-voice", voice.EnglishVoice, "--setf", $"duration_stretch={stretch.ToString(culture)}",
                "-t", line.Text, "-o", raw);
        }
        else
        {
            // A voice at 165 words per minute gives 280.5 when quick, and the cast below passes
            // 280.
            var wordsPerMinute = voice.JapaneseWordsPerMinute * (quick ? CallSpeechRate : 1.0);
            Tools.Run("espeak-ng", "-v", voice.JapaneseVoice, "-s", ((int)wordsPerMinute).ToString(culture), "-w", raw,
                line.Text);
        }

        var coloured = Path.Combine(work, "coloured.wav");
        // sox's silence effect with these arguments trims only the start, so the sound is
        // reversed, trimmed again and turned back to clear its end.
        string[] trim =
            ["silence", "1", "0.01", TrimSilence, "reverse", "silence", "1", "0.01", TrimSilence, "reverse"];
        var rate = SampleRate.ToString(CultureInfo.InvariantCulture);
        // These stand before the output name in the sox call, so they set the format of the
        // coloured file, not of the raw one. Floating-point samples leave room for effects that
        // push peaks past full scale.
        string[] format = ["-b", "32", "-e", "floating-point", "-c", "1", "-r", rate];
        // The first trim keeps silence from the synthesiser out of the effects; the second removes
        // quiet ends the effects add, such as the tail of a reverb, which would count towards a
        // call's length.
        Tools.Run("sox", [raw, .. format, coloured, "rate", "48k", .. trim, .. voice.Colour, .. trim]);
        return coloured;
    }

    /// <summary>Speeds a long call up without changing its pitch, then cuts anything left past the limit.</summary>
    private static AudioBuffer FitCall(AudioBuffer audio, string work)
    {
        if (audio.Seconds <= MaxCallSeconds)
        {
            return audio;
        }

        var source = Path.Combine(work, "long.wav");
        var fitted = Path.Combine(work, "fitted.wav");
        WavFile.Write(source, audio);
        // The target is 0.38 * 0.96 = 0.3648 s, so a call of 0.5 s is sped up by about 1.371.
        var factor = audio.Seconds / (MaxCallSeconds * TempoMargin);
        Tools.Run("sox", source, fitted, "tempo", "-s", factor.ToString("0.###", CultureInfo.InvariantCulture));
        audio = WavFile.Read(fitted);

        var limit = (int)(MaxCallSeconds * audio.SampleRate);
        var fade = (int)(EndFadeSeconds * audio.SampleRate);
        var channel = audio.Channels[0];
        // Math.Min means this only ever shortens: a stretch that landed under the limit keeps its
        // length, as Resize would otherwise pad it with zeros.
        Array.Resize(ref channel, Math.Min(channel.Length, limit));
        for (var i = 0; i < fade && i < channel.Length; i++)
        {
            // Brings the last sample to 0 over about 10 ms so that a cut does not click. It also
            // runs when nothing was cut.
            channel[channel.Length - 1 - i] *= (float)i / fade;
        }

        // Array.Resize makes a new array when the length changes, so the buffer must be given the
        // shortened one.
        audio.Channels[0] = channel;
        return audio;
    }
}
