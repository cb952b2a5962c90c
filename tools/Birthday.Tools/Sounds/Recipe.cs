namespace Birthday.Tools.Sounds;

/// <summary>A heading (<c>sound</c>, <c>tune</c>, <c>voice</c> or <c>line</c>) with the indented lines below it.</summary>
public sealed record Recipe(RecipeLine Heading, List<RecipeLine> Lines)
{
    public string Name => Heading.Subject;

    public static List<Recipe> ReadFile(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var (index, raw) in File.ReadLines(path).Index())
        {
            // A sharp inside a word is a note, not a comment.
            var text = raw.Split(" #")[0];
            if (string.IsNullOrWhiteSpace(text) || text[0] == '#') continue;

            var line = new RecipeLine(text, $"{Path.GetFileName(path)}:{index + 1}");
            if (text[0] != ' ') recipes.Add(new Recipe(line, []));
            else if (recipes.Count > 0) recipes[^1].Lines.Add(line);
            else throw line.Fault("an indented line needs a heading above it");
        }

        return recipes;
    }
}
