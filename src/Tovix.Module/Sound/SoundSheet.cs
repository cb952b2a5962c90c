using System.Text.Json;

namespace Tovix.Module.Sound;

/// <summary>A sound table in the form in which it travels to and from a spreadsheet.</summary>
public sealed class SoundSheet
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public List<SoundSheetRow> datas = [];

    public static SoundSheet FromJson(string json) => JsonSerializer.Deserialize<SoundSheet>(json, Fields) ?? new SoundSheet();

    public string ToJson() => JsonSerializer.Serialize(this, Fields);
}

/// <summary>A <see cref="SoundSource"/> without its clips.</summary>
public sealed class SoundSheetRow
{
    public string category1 = "";
    public string category2 = "";
    public string type = "";
    public bool localize;
    public string file_name = "";
    public string ext = "";
    public float delay;
    public bool loop;
    public float interval;
    public float volume;
    public int overlap;
    public string key = "";
}
