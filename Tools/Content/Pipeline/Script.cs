/*
 * Loads the story sheets into rows that hold a phrase, its two wordings and the place it came
 * from. Read fills the rows in ordinal file order, and the two AddTo overloads then hand them out:
 * phrases and dialogues to the static data, wordings to the text table. The phrase id links the
 * two outputs.
 */
namespace Vantorel.Content;

/// <summary>The dialogues, read from sheets with a row per phrase: dialogue, speaker, gesture, English, Russian.</summary>
public sealed class Script
{
    private const string NoGesture = "-";

    private readonly List<(Monologue Phrase, Name Text, string Origin)> _rows = [];

    public static Script Read(Repository repository)
    {
        var script = new Script();
        var sheets = Directory.GetFiles(Path.Combine(repository.Sources, "Story"), "*.tsv");
        foreach (var sheet in sheets.Order(StringComparer.Ordinal))
        {
            foreach (var (index, line) in File.ReadLines(sheet).Index())
                script.AddRow(line, $"{Path.GetFileName(sheet)}({index + 1})");
        }

        return script;
    }

    public StaticData AddTo(StaticData data)
    {
        data.Monologues.AddRange(_rows.Select(row => row.Phrase));
        // A dialogue comes up once per phrase, so Distinct has to merge the repeats; it relies on
        // Dialogue comparing by value.
        data.Dialogues.AddRange(_rows.Select(row => new Dialogue(row.Phrase.DialogueId)).Distinct());
        return data;
    }

    public void AddTo(TextTable table)
    {
        foreach (var (phrase, text, origin) in _rows)
            table.Add(text.For(phrase.Id), origin);
    }

    private void AddRow(string line, string origin)
    {
        if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            return;
        if (line.Split('\t') is not [var dialogue, var speaker, var gesture, var english, var russian])
            throw new ContentException(
                $"{origin}: error: expected a dialogue, a speaker, a gesture, English and Russian"
            );

        // Numbers follow reading order: the third row of borin_nails_end becomes
        // borin_nails_end_line3, even if other dialogues stand between. Inserting a row therefore
        // renumbers the later ones.
        var number = _rows.Count(row => row.Phrase.DialogueId == dialogue) + 1;
        var phrase = new Monologue(
            $"{dialogue}_line{number}",
            dialogue,
            speaker,
            gesture == NoGesture ? "Talk" : gesture,
            "Idle",
            ""
        );
        _rows.Add((phrase, new Name(english, russian), origin));
    }
}
