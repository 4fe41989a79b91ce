/*
 * Renders a piece from the music data into samples that join end to start. NotesOf lays each
 * line's repeating pattern over its bars, and KeyOf turns a written pitch into a key number, using
 * the bar's chord where needed. Perform groups equal notes, has Play render each group once, and
 * mixes the result in at each of its beats. AddLooped carries what rings past the end back to the
 * beginning; reverb and the final level come last.
 */
namespace Sixfold.Scenes;

/// <summary>A piece of music as it is written in the data, and its performance as one seamless loop.</summary>
internal sealed class Score : DataRecord
{
    private const string FilePath = "music.yaml";
    private const float Peak = 0.45f;
    private const int MostThreads = 4;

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
        var length = (int)(Seconds * Mixer.SampleRate);
        using Scratch left = new(length), right = new(length);
        // A lambda cannot capture a span, hence Memory. The array is also the lock for mixing.
        Memory<float>[] sides = [left.Memory, right.Memory];
        var notes = Lines
            .SelectMany(line => NotesOf(line).Select(note => (Line: line, note.Beat, note.Key, note.Beats))).ToList();
        // Sizes each thread's buffer for the longest note and its ring, so that Play can cut any
        // note from it. Max throws if the piece has no notes.
        var longest = (notes.Max(note => note.Beats) * 60 / Tempo) + Ring;

        // A note that recurs is played once. The piece is awaited, so its notes are shared out among half of the cores.
        var takes = notes.GroupBy(note => (note.Line, note.Key, note.Beats), note => note.Beat);
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads) };
        using var buffers = new ThreadLocal<float[]>(() => new float[(int)(longest * Mixer.SampleRate)]);
        Parallel.ForEach(takes, cores, beats =>
        {
            var (line, key, held) = beats.Key;
            // Key 69 is 440 Hz and 12 keys double it, so key 57 gives 220. The take is a view of
            // this thread's buffer and must be mixed in before the thread plays another note.
            var take = Play(line.Instrument, 440 * MathF.Pow(2, (key - 69) / 12f), held * 60 / Tempo, buffers.Value!);
            // Notes overlap in the mix and each addition is a read and a write, so threads must
            // take turns.
            lock (sides)
            {
                foreach (var beat in beats)
                {
                    var start = (int)(beat * 60 / Tempo * Mixer.SampleRate);
                    // Bars start loudest, then come whole beats, then the rest: with 4 beats, beat
                    // 4 gets 1, beat 5 gets 0.85 and beat 5.5 gets 0.7.
                    var gain = line.Gain * (beat % Beats == 0 ? 1 : beat % 1 == 0 ? 0.85f : 0.7f);
                    AddLooped(sides[0].Span, take, start, gain * (1 - line.Pan));
                    AddLooped(sides[1].Span, take, start, gain * (1 + line.Pan));
                }
            }
        });

        Parallel.For(0, sides.Length, cores,
            side => Mastering.Reverberate(sides[side].Span, wet: 0.7f, sustain: 0.84f, loops: true, offset: 37 * side));
        return Mastering.Finish(Peak, sides);
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// On a side of 1000 samples, a take of 300 that starts at 900 puts 100 at the end and 200 at
    /// the beginning. It wraps once, so what is left over must fit in one length of the side.
    /// </summary>
    private static void AddLooped(Span<float> side, ReadOnlySpan<float> take, int start, float gain)
    {
        var untilEnd = Math.Min(take.Length, side.Length - start);
        Add(side[start..], take[..untilEnd], gain);
        Add(side, take[untilEnd..], gain);
    }

    private static void Add(Span<float> side, ReadOnlySpan<float> take, float gain)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= take.Length; i += Vector<float>.Count)
        {
            (new Vector<float>(side[i..]) + (new Vector<float>(take[i..]) * gain)).CopyTo(side[i..]);
        }

        for (; i < take.Length; i++)
        {
            side[i] += take[i] * gain;
        }
    }

    private static ReadOnlySpan<float> Play(Instrument instrument, float pitch, float seconds, float[] buffer)
    {
        // Instruments add to what is there, and the buffer may still hold the thread's last note.
        Array.Clear(buffer);
        var wave = new Wave(buffer, (int)pitch);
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
        }).Samples.AsSpan(0, (int)((seconds + Ring) * Mixer.SampleRate));
    }

    /// <summary>Semitones above C of a name such as "F#" or "Bb", whatever follows it.</summary>
    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 });

    private IEnumerable<(float Beat, int Key, float Beats)> NotesOf(Line line)
    {
        var bars = Bars;
        var notes = Words(line.Notes);
        float beat = (line.From - 1) * Beats;
        // To is the last bar played, so with 4 beats, From 3 and To 4 cover beats 8 up to 16. The
        // pattern starts over when its words run out; only the lengths added to beat end the loop.
        for (var i = 0; beat < (line.To ?? bars.Length) * Beats; i++)
        {
            var note = notes[i % notes.Length].Split(':');
            var beats = note.Length > 1 ? float.Parse(note[1]) : line.Step;
            foreach (var pitch in note[0].Split('+').Where(pitch => pitch != "-"))
            {
                yield return (beat, KeyOf(pitch, bars[(int)(beat / Beats)], line), beats);
            }

            beat += beats;
        }
    }

    private static int KeyOf(string pitch, string chord, Line line)
    {
        // A capital letter is a fixed pitch with its octave as the last character, whatever the
        // chord: A4 is 9 + 12 * 5 = 69.
        if (char.IsAsciiLetterUpper(pitch[0]))
        {
            return Semitone(pitch) + (12 * (pitch[^1] - '0' + 1));
        }

        var third = chord.EndsWith('m') ? 3 : 4;
        // Roots above G drop an octave, which keeps them between -4 and 7. On Am in octave 3, a
        // "3" is 48 - 3 + 3 = 48.
        var root = Semitone(chord) - (Semitone(chord) > 7 ? 12 : 0);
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

        /// <summary>
        /// Words of pitches joined by +, with an optional length after a colon: 1+5:2 holds two
        /// pitches for 2 beats, and - is a rest.
        /// </summary>
        public required string Notes { get; set; }

        /// <summary>The beats of a note that does not give its own.</summary>
        public float Step { get; set; } = 1;

        public int Octave { get; set; } = 3;

        public int From { get; set; } = 1;

        public int? To { get; set; }

        public float Gain { get; set; } = 1;

        /// <summary>
        /// From -1, left only, through 0, even, to 1, right only.
        /// </summary>
        public float Pan { get; set; }
    }
}
