/*
 * Joins lines into statements, then cuts these into sounds: a title, whose first word ends in a
 * colon, and the voices up to the next title. Reading a setting takes it out of its statement, so
 * EnsureAllRead has to follow the last read to report only what is unknown. Beats become seconds
 * here, and one malformed line fails the whole read.
 */
namespace Duskward.Engine.Audio;

/// <summary>Reads recipe files, whose form the README of the sounds folder describes.</summary>
public static class RecipeReader
{
    const string Rest = ".";
    const string Hold = "-";
    const string Hit = "x";
    const float DefaultStep = .1f;

    /// <exception cref="RecipeException">A line is malformed.</exception>
    public static List<Recipe> Read(IEnumerable<string> lines)
    {
        var statements = Statements(lines);
        List<Recipe> recipes = [];
        // The step passes over the title and the voices just used; ToRecipe throws for a title
        // without voices.
        for (var i = 0; i < statements.Count; i += 1 + recipes[^1].Voices.Count)
            recipes.Add(ToRecipe(statements[i], statements.Skip(i + 1).TakeWhile(line => !line.Head.EndsWith(':'))));
        return recipes;
    }

    static List<RecipeLine> Statements(IEnumerable<string> lines)
    {
        List<RecipeLine> statements = [];
        // Lines are numbered before blanks and remarks are dropped, so that errors give the line's
        // place in the file.
        foreach (var (index, text) in lines.Select(line => line.Trim()).Index())
        {
            if (text is "" or ['#', ..])
                continue;
            var line = new RecipeLine(index + 1, text);
            if (text[0] == '|' && statements.Count > 0)
                statements[^1].Notes.AddRange(line.Notes);
            else
                statements.Add(line);
        }
        return statements;
    }

    static Recipe ToRecipe(RecipeLine title, IEnumerable<RecipeLine> voices)
    {
        var level = title.Number("level");
        // Without a tempo a beat is one second. At tempo 120 it is .5, so loop=8 repeats after 4
        // seconds.
        var beat = 60 / title.Number("tempo") ?? 1;
        var loop = title.Number("loop") * beat;
        // A missing level is null, which fails this test too.
        if (!title.Head.EndsWith(':') || level is not <= 1 || !voices.Any())
            throw title.Error("A sound needs a name with a colon, a level up to 1, and a voice.");
        title.EnsureAllRead();
        return new Recipe(title.Head[..^1], level.Value, loop, [.. voices.Select(line => ToVoice(line, beat))]);
    }

    static Voice ToVoice(RecipeLine line, float beat)
    {
        var (delay, share) = line.Pair("echo");
        var voice = new Voice(ToInstrument(line), ToNotes(line, beat))
        {
            Gain = line.Number("gain") ?? 1,
            Echo = (delay * beat, share),
        };
        line.EnsureAllRead();
        return voice;
    }

    /// <summary>
    /// Takes no beat: attack, ring and release stay in seconds at any tempo.
    /// </summary>
    static Instrument ToInstrument(RecipeLine line)
    {
        if (!Enum.TryParse<Waveform>(line.Head, ignoreCase: true, out var wave))
            throw line.Error($"Unknown waveform \"{line.Head}\".");
        var plain = new Instrument(wave);
        var instrument = plain with
        {
            Attack = line.Number("attack") ?? plain.Attack,
            Ring = line.Number("ring"),
            Release = line.Number("release") ?? plain.Release,
            LowPass = line.Sweep("lowpass"),
            HighPass = line.Sweep("highpass"),
            Resonance = line.Number("resonance") ?? plain.Resonance,
            Detune = line.Number("detune") ?? 0,
            Vibrato = line.Pair("vibrato"),
            Tremolo = line.Pair("tremolo"),
        };
        // An absent ring compares as false and passes. The envelope divides by ring minus attack,
        // which must therefore be above zero.
        return instrument.Ring <= instrument.Attack
            ? throw line.Error("A note must ring for longer than its attack.")
            : instrument;
    }

    static List<Note> ToNotes(RecipeLine line, float beat)
    {
        var (start, step) = ((line.Number("at") ?? 0) * beat, (line.Number("step") ?? DefaultStep) * beat);
        var written = line.Notes.Count > 0 ? line.Notes : [Hit];
        // The count loses its fraction: 2.5 plays twice, and .5 leaves no steps, which ends in the
        // error below.
        var steps = Enumerable.Repeat(written, (int)(line.Number("repeat") ?? 1)).SelectMany(round => round).ToList();
        List<Note> notes = [];
        // With a step of .1, "C4 - . x" gives C4 at 0 for .2 and a hit at .3 for .1. Holds are
        // counted after repeating, so one that opens the pattern lengthens the last note of the
        // round before.
        foreach (var (index, word) in steps.Index().Where(entry => entry.Item is not (Rest or Hold)))
        {
            var length = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == Hold).Count());
            foreach (var pitch in word.Split('+'))
                notes.Add(new Note(pitch == Hit ? default : line.ToSweep(pitch), start + index * step, length));
        }
        return notes.Count > 0 ? notes : throw line.Error("The voice plays no note.");
    }
}
