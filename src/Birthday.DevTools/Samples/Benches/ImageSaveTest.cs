/*
 * Tries two separate things on the paint bench: showing a camera's capture in a preview, and
 * keeping a surface's colours in the preferences as JSON. Save and Load share one key and one
 * record type, TestSaveData, so a change to its shape also affects records already stored. Load
 * checks the whole record before it touches the surface.
 */
using System.Text.Json;
using Birthday.Scripts.Common;

/// <summary>Captures a camera into a picture, and saves and restores what is painted on a surface.</summary>
public sealed class ImageSaveTest : Component
{
    public const string PreferenceKey = "sketch";

    /// <summary>
    /// The record keeps its list in a public field, which the serializer skips by default; without
    /// this option no colours would be written or read.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public required SketchBookObject sketchBookObject;
    public required Camera sCamera;

    /// <summary>The latest capture, and where it is shown.</summary>
    public Sprite? sprite;
    public UiImage? preview;

    public void SaveToTexture()
    {
        Log.Info(sCamera.Owner.Name);
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        var capture = sCamera.Capture(width, height);
        sprite = capture.ToSprite("capture", center: new Vec2(width, height) / 2 / Sprite.PixelsPerUnit);
        preview?.Sprite = sprite;
    }

    public void Save()
    {
        var record = new TestSaveData();
        foreach (var color in sketchBookObject.GetSketchColor()) record.colorList.Add(new TestColor(color.R, color.G, color.B, color.A));
        var json = JsonSerializer.Serialize(record, Fields);
        Log.Info($"saving {record.colorList.Count} colours of the surface");
        App.Preferences.Set(PreferenceKey, json);
    }

    /// <summary>Only a record that is whole, and of this surface's size, is painted back.</summary>
    public void Load()
    {
        if (App.Preferences.GetString(PreferenceKey) is not { Length: > 0 } json) return;

        var colors = Parse(json);
        var texels = sketchBookObject.GetSketchColor();
        // A failed parse gives null, whose length equals no number, so this one test turns away
        // both unreadable and wrongly sized records.
        if (colors?.Length != texels.Length)
        {
            Log.Warn($"the stored painting does not fit this surface of {texels.Length} texels");
            return;
        }

        sketchBookObject.SetSketchColor(colors);
    }

    private static Color[]? Parse(string json)
    {
        try
        {
            var list = JsonSerializer.Deserialize<TestSaveData>(json, Fields)?.colorList;
            // A JSON list may hold null entries, which would throw in the conversion below; one of
            // them makes the whole record unusable.
            return list is null || list.Contains(null!) ? null : [.. list.Select(color => new Color(color.r, color.g, color.b, color.a))];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
