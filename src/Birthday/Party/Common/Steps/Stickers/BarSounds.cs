namespace Birthday.Scripts.Common;

/// <summary>The sound keys of a sticker-bar step. An event without a key is silent.</summary>
public sealed record BarSounds
{
    /// <summary>The usual keys, such as "cake_6_bar_appear" and "cake_6_stand_select"; odd ones are set after.</summary>
    public BarSounds(string step, string item)
    {
        (BarAppear, BarDisappear) = ($"{step}_bar_appear", $"{step}_bar_disappear");
        (CheckAppear, CheckSelect) = ($"{step}_check_appear", $"{step}_check_select");
        (Select, Hit, Miss) = ($"{step}_{item}_select", $"{step}_{item}_stick", $"{step}_{item}_put");
    }

    /// <summary>Spoken as the bar comes in.</summary>
    public string? Narration { get; init; }

    public string? BarAppear { get; init; }

    public string? BarDisappear { get; init; }

    public string? CheckAppear { get; init; }

    public string? CheckSelect { get; init; }

    public string? Select { get; init; }

    public string? PullOut { get; init; }

    public string? Hit { get; init; }

    public string? Miss { get; init; }

    internal static void Play(string? key)
    {
        if (key is not null) Tovix.Module.Sound.Sounds.Play(key);
    }
}
