/*
 * Turns text files into a Score. One reader takes the files in order and keeps its state between
 * them, so instruments, tempo and the current voice carry over from one file to the next. ReadLine
 * acts on a line's first word and passes all other lines to ReadNote, which moves a shared
 * position forward in beats. Faults arise as FormatException, and Read adds the file and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wagonway.Baker;

/// <summary>Reads the notation that is explained at the top of the instruments' file.</summary>
internal sealed partial class ScoreReader
{
    /// <summary>
    /// A letter's index is its distance from C in semitones, and the spaces are the black keys: E
    /// is 4, F is 5, A is 9.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly Score _score = new();
    private readonly Dictionary<string, Instrument> _instruments = [];
    private double _secondsPerBeat = 1;
    private Instrument? _instrument;
    private double _level;
    /// <summary>
    /// The beat at which the next note or rest of the current voice starts.
    /// </summary>
    private double _beat;
    /// <summary>
    /// Carries over from word to word until one gives its own length.
    /// </summary>
    private double _noteBeats;

    public static Score Read(params string[] files)
    {
        var reader = new ScoreReader();
        foreach (string file in files)
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                try
                {
                    reader.ReadLine(Comment().Replace(line, "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
                }
                catch (FormatException error)
                {
                    throw new BakeException(file, index + 1, error.Message);
                }
            }
        }

        return reader._score.Notes.Count > 0
            ? reader._score
            : throw new BakeException(files[^1], 1, "no note is played");
    }

    /// <summary>
    /// A # counts only at the start of a line or after white space, so the sharp in "F#4" survives.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex("^([A-G])([#b]?)([0-9])$")]
    private static partial Regex Pitch();

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the machine's settings.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    private static double Frequency(string pitch)
    {
        if (Pitch().Match(pitch) is not { Success: true, Groups: var groups })
        {
            throw new FormatException($"'{pitch}' is not a pitch");
        }

        int shift = groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // A4 is 12 * 4 + 9 = 57, which gives 440 Hz; C4 is 48, nine semitones lower, or about
        // 261.6 Hz.
        int semitone = (12 * (int)Number(groups[3].Value)) + Scale.IndexOf(groups[1].Value[0]) + shift;
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }

    private static Instrument ReadInstrument(string[] settings)
    {
        var instrument = new Instrument();
        foreach (string setting in settings)
        {
            // The named settings must come before the general case, which would match
            // "attack=0.01" too and reject "attack" as a number. There "2:0.5:0.3" is a partial at
            // twice the note's frequency, with level 0.5 and decay 0.3; without the third part it
            // does not decay.
            switch (setting.Split('=', ':'))
            {
                case ["attack", var seconds]:
                    instrument.Attack = Number(seconds);
                    break;
                case ["release", var seconds]:
                    instrument.Release = Number(seconds);
                    break;
                case ["vibrato", var semitones]:
                    instrument.Vibrato = Number(semitones);
                    break;
                case ["bend", var semitones]:
                    instrument.Bend = Number(semitones);
                    break;
                case ["noise", var level, .. var decay]:
                    (instrument.Noise, instrument.NoiseDecay) = (Number(level), Decay(decay));
                    break;
                case [var ratio, var level, .. var decay]:
                    instrument.Partials.Add(new Partial(Number(ratio), Number(level), Decay(decay)));
                    break;
                default:
                    throw new FormatException($"'{setting}' is not a setting of an instrument");
            }
        }

        return instrument;

        static double Decay(string[] optional) => optional is [var seconds] ? Number(seconds) : double.PositiveInfinity;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["instrument", var name, .. var settings]:
                // Defining a name again affects only voices that start later; the current voice
                // and the notes already read keep their instrument.
                _instruments[name] = ReadInstrument(settings);
                break;
            case ["tempo", var beatsPerMinute]:
                // Beats become seconds as each loop or note is read, so the tempo has to stand
                // before them: at 120, a loop of 8 beats lasts 4 seconds.
                _secondsPerBeat = 60 / Number(beatsPerMinute);
                break;
            case ["loop", var beats]:
                _score.LoopLength = Number(beats) * _secondsPerBeat;
                break;
            case ["peak", var level]:
                _score.Peak = Number(level) is > 0 and < 1 and var peak
                    ? peak
                    : throw new FormatException("the peak must lie between 0 and 1");
                break;
            case ["room", var level]:
                _score.Room = Number(level);
                break;
            // Sets the position outright instead of continuing from the last voice, so voices can
            // overlap. The note length returns to one beat.
            case ["voice", var name, var level, "at", var beat]:
                _instrument = _instruments.GetValueOrDefault(name)
                    ?? throw new FormatException($"no instrument '{name}'");
                (_level, _beat, _noteBeats) = (Number(level), Number(beat), 1);
                break;
            default:
                // Bar lines are only for the eye. An empty line has no words and does nothing,
                // while a misspelt keyword ends up here and is reported as a faulty note.
                Array.ForEach([.. words.Where(word => word != "|")], ReadNote);
                break;
        }
    }

    /// <summary>
    /// At beat 4, "C4+E4:2" adds two notes that start together and last 2 beats, and moves on to
    /// beat 6. A "-" after it adds nothing but keeps the length, so the next note starts at 8.
    /// </summary>
    private void ReadNote(string word)
    {
        var instrument = _instrument ?? throw new FormatException($"'{word}' comes before any voice");
        string[] parts = word.Split(':', 2);
        _noteBeats = parts is [_, var beats] ? Number(beats) : _noteBeats;
        foreach (string pitch in parts[0].Split('+').Where(pitch => pitch != "-"))
        {
            _score.Notes.Add(
                new Note(instrument, Frequency(pitch), _beat * _secondsPerBeat, _noteBeats * _secondsPerBeat, _level));
        }

        _beat += _noteBeats;
    }
}
