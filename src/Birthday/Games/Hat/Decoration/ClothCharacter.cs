using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>The birthday character in the dress-up room: walks in with the new hat, cheers, and wears what it is given.</summary>
public sealed class ClothCharacter : Component
{
    public const string Walk = "game06_clothes/walk", Idle = "game06_clothes/idle_01", LongIdle = "game06_clothes/idle_02",
        Joy = "game06_clothes/joy_01", OtherJoy = "game06_clothes/joy_02", Ending = "game06_clothes/ending";

    /// <summary>Where it stands to be dressed.</summary>
    public const float StandX = -2.8f;

    private const float WalkSeconds = 1.5f;

    /// <summary>How far beyond the left edge it waits, before it walks in.</summary>
    private const float OffScreen = 1.5f;

    /// <summary>Idles counted round before the long one, which has its own hum.</summary>
    private const int IdleRound = 6, LongIdleAt = 5;

    /// <summary>The first outfit put on is welcomed, and then every fourth.</summary>
    private const int WelcomeEvery = 4;

    private static readonly string[] Situations = ["appear", "idle", "joy_01", "joy_02", "end"];

    /// <summary>Above its feet, where an outfit's shower of particles bursts out.</summary>
    private static readonly Vec2 ShowerAt = (0, 4.8f);

    /// <summary>By outfit index.</summary>
    public required IReadOnlyList<Template> paticlePrefabs;

    /// <summary>By character id.</summary>
    public required IReadOnlyList<Rig> rigs;

    /// <summary>Its <see cref="CharacterId"/>, which picks its rig and its voice.</summary>
    public int index;

    private int _countIdle, _countJoy, _countWear;
    private Tween? _idleTween;
    private int _clothesIndex;

    private Skeleton Figure => Get<Skeleton>();

    /// <summary>Takes the looks of a birthday character, undressed, and waits beyond the left edge.</summary>
    public void Become(int character)
    {
        index = character;
        Owner.X = PlayArea.Left - OffScreen;
        Figure.Rig = rigs[character];
        Figure.Skin = HatArt.Undressed;
    }

    /// <summary>Walks from where it stands to its place, and cheers there.</summary>
    public void Appear()
    {
        Figure.Play(Walk, loop: true).OnEvent(name =>
        {
            if (name == "footstep") Sounds.Play("cloth_3_footstep");
        });
        Owner.MoveXTo(StandX, WalkSeconds, Ease.Linear).Then(() =>
        {
            Sounds.Play("narr_birthday_82");
            Get<Collider>().Enabled = true;
            SetIdle();
        });
    }

    public void SetIdle()
    {
        _idleTween?.Kill();
        _countIdle = (_countIdle + 1) % IdleRound;
        var isLong = _countIdle == LongIdleAt;
        if (isLong) Sounds.Play(GetSoundKey(1));
        PlayThenIdle(isLong ? LongIdle : Idle);
    }

    public void SetCloth(int clothIndex)
    {
        if (_countWear % WelcomeEvery == 0) Sounds.Play("narr_birthday_83");
        _countWear++;
        Sounds.Play("cloth_3_cloth_wear");
        _countIdle = 0;
        Figure.Skin = GetSkinName(clothIndex);
        _clothesIndex = clothIndex;
        Cheer();
        Sounds.Play("cloth_3_cloth_particle");
        paticlePrefabs.ElementAtOrDefault(clothIndex)?.Spawn(Owner.Position + ShowerAt);
    }

    /// <summary>Dances on, happy with what it wears.</summary>
    public void Done()
    {
        Sounds.Play(GetSoundKey(4));
        _idleTween?.Kill();
        Get<Collider>().Enabled = false;
        Figure.Play(Ending, loop: true);
    }

    public int GetClothIndex() => _clothesIndex;

    public static string GetSkinName(int clothIndex) => HatArt.OutfitSkin(clothIndex);

    /// <summary>The key of this character's voice in a situation: 1 idle, 2 and 3 the two cheers, 4 the end.</summary>
    public string GetSoundKey(int situation) =>
        $"cloth_3_{CharacterPart()}{Situations.ElementAtOrDefault(situation)}";

    protected override void OnStart()
    {
        Get<UserInput>().onPress += _ => OnPress();
        Get<Collider>().Enabled = false;
    }

    private string CharacterPart() => index < CharacterId.BirthdayCount ? $"{CharacterId.Names[index]}_" : "";

    private void OnPress()
    {
        if (Figure.Current?.Name.Contains("joy", StringComparison.Ordinal) == true) return;
        _countIdle = 0;
        Cheer();
    }

    // The two cheers take turns, whether a tap or a new outfit asks for them.
    private void Cheer()
    {
        _countJoy++;
        var isOdd = _countJoy % 2 == 1;
        Sounds.Play(GetSoundKey(isOdd ? 3 : 2));
        PlayThenIdle(isOdd ? OtherJoy : Joy);
    }

    private void PlayThenIdle(string animation)
    {
        _idleTween?.Kill();
        _idleTween = Tween.Delay(Figure.Play(animation).Length, SetIdle);
    }
}
