namespace Sixfold.Scenes;

/// <summary>A piece of music as it is written in the data, and its performance as one seamless loop.</summary>
internal sealed class Score : DataRecord
{
    private const string FilePath = "music.yaml";
    private const float Peak = 0.45f;

    /// <summary>A note rings on for so long after its time is up.</summary>
    private const float Ring = 1.6f;

    public enum Instrument
    {
        Strings,
        Bow,
        Drone,
        Harp,
        Flute,
        Horn,
        Choir,
        Bell,
        Drum,
        Tap,
    }

    public static IEnumerable<string> Names => DataFile.Read(FilePath).Entries.Keys;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; set; }

    public int Beats { get; set; } = 4;

    /// <summary>One for each bar.</summary>
    public required string Chords { get; set; }

    public required List<Line> Lines { get; set; }

    public float Seconds => Bars.Length * Beats * 60 / Tempo;

    private string[] Bars => Words(Chords);

    public static Score Named(string name) =>
        DataFile.Read(FilePath)[name]?.As<Score>() ?? throw new ArgumentException($"There is no sound named \"{name}\".");

    public short[] Perform()
    {
        int length = (int)(Seconds * Mixer.SampleRate);
        float[][] sides = [new float[length], new float[length]];
        foreach (var line in Lines)
        {
            var takes = new Dictionary<(int, float), float[]>();
            foreach (var (beat, key, beats) in NotesOf(line))
            {
                if (!takes.TryGetValue((key, beats), out float[]? take))
                {
                    take = takes[(key, beats)] = Play(line.Instrument, 440 * MathF.Pow(2, (key - 69) / 12f), beats * 60 / Tempo);
                }

                int start = (int)(beat * 60 / Tempo * Mixer.SampleRate);
                float gain = line.Gain * (beat % Beats == 0 ? 1 : beat % 1 == 0 ? 0.85f : 0.7f);
                AddLooped(sides[0], take, start, gain * (1 - line.Pan));
                AddLooped(sides[1], take, start, gain * (1 + line.Pan));
            }
        }

        Mastering.Reverberate(sides[0], wet: 0.7f, sustain: 0.84f, loops: true);
        Mastering.Reverberate(sides[1], wet: 0.7f, sustain: 0.84f, loops: true, offset: 37);
        return Mastering.Finish(Peak, sides);
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static void AddLooped(float[] side, float[] take, int start, float gain)
    {
        for (int i = 0, at = start; i < take.Length; i++, at++)
        {
            side[at < side.Length ? at : at - side.Length] += take[i] * gain;
        }
    }

    private static float[] Play(Instrument instrument, float pitch, float seconds)
    {
        var wave = new Wave(seconds + Ring, (int)pitch);
        return (instrument switch
        {
            Instrument.Strings => wave.Bowed(0, seconds + 0.4f, pitch, 0.5f, 0.45f, 4),
            Instrument.Bow => wave.Bowed(0, seconds + 0.03f, pitch, 0.9f, 0.025f, 7),
            Instrument.Drone => wave.Bowed(0, seconds + 0.4f, pitch, 0.8f, 0.3f, 2.5f),
            Instrument.Harp => wave.Pluck(0, seconds + Ring, pitch, 0.5f),
            Instrument.Flute => wave.Flute(0, seconds + 0.1f, pitch),
            Instrument.Horn => wave.Horn(0, seconds + 0.1f, pitch),
            Instrument.Choir =>
                wave.Call(0, seconds + 0.8f, new Throat(pitch, 1, 0.08f), Vowel.Oh, Vowel.Ah, Vector3.One, attack: 0.6f),
            Instrument.Bell => wave.Bell(0, seconds + Ring, pitch, 0.6f),
            Instrument.Drum => Sounds.Drum(wave, 0, 1),
            _ => wave.Wood(0, pitch, 0.5f).Noise(0, 0.12f, 3800, 2200, 0.4f),
        }).Samples;
    }

    /// <summary>Semitones above C of a name such as "F#" or "Bb", whatever follows it.</summary>
    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 });

    private IEnumerable<(float Beat, int Key, float Beats)> NotesOf(Line line)
    {
        string[] bars = Bars;
        string[] notes = Words(line.Notes);
        float beat = (line.From - 1) * Beats;
        for (int i = 0; beat < (line.To ?? bars.Length) * Beats; i++)
        {
            string[] note = notes[i % notes.Length].Split(':');
            float beats = note.Length > 1 ? float.Parse(note[1]) : line.Step;
            foreach (string pitch in note[0].Split('+').Where(pitch => pitch != "-"))
            {
                yield return (beat, KeyOf(pitch, bars[(int)(beat / Beats)], line), beats);
            }

            beat += beats;
        }
    }

    private static int KeyOf(string pitch, string chord, Line line)
    {
        if (char.IsAsciiLetterUpper(pitch[0]))
        {
            return Semitone(pitch) + (12 * (pitch[^1] - '0' + 1));
        }

        int third = chord.EndsWith('m') ? 3 : 4;
        int root = Semitone(chord) - (Semitone(chord) > 7 ? 12 : 0);
        return (12 * (line.Octave + 1)) + root + pitch switch
        {
            "1" or "x" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            "12" => 19,
            _ => throw line.Error("notes", $"cannot read the note \"{pitch}\""),
        };
    }

    /// <summary>What one instrument plays, over and over from one bar to another.</summary>
    public sealed class Line : DataRecord
    {
        public required Instrument Instrument { get; set; }

        public required string Notes { get; set; }

        /// <summary>The beats of a note that does not give its own.</summary>
        public float Step { get; set; } = 1;

        public int Octave { get; set; } = 3;

        public int From { get; set; } = 1;

        public int? To { get; set; }

        public float Gain { get; set; } = 1;

        public float Pan { get; set; }
    }
}
