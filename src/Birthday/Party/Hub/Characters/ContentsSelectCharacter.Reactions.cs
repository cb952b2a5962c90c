/*
 * Picks and plays the animation and the voice line for each thing that a hub character does. The
 * choice rests on its role: RoomMove and PartyMove build the animation name for a birthday
 * character, a visitor or anyone else, and Play loops it on the figure. Voice keys are built from
 * the character's name, and visitors are left without hello and joy lines. Chained moves lead back
 * to an idle, while the candle's callback is timed by its sounds.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

// Moves and voices. A move that leads on to another does so when it ends, unless it has been replaced by then.
public sealed partial class ContentsSelectCharacter
{
    private const string Moves = "03_contents_select/";
    /// <summary>
    /// Ends in "main" without a slash, so "idle_01" becomes "03_contents_select/main/mainidle_01".
    /// </summary>
    private const string MainMoves = Moves + "main/main";
    private const int FirstIdles = 3;
    private const int IdleCycle = 5;
    private const float Breath = 0.3f;
    private static readonly Vec2 ParticleHelloOffset = (0, 2.5f);

    // By birthday character.
    private static readonly string[] Thanks =
        ["narr_birthday_32", "narr_birthday_35", "narr_birthday_36", "narr_birthday_34", "narr_birthday_33"];

    public required Template particleMainHello;

    private int _idleCount;

    private string Voice => CharacterId.Names[_character];

    public void PlayIdle() => Play(IsVisitor ? "prayer" : Moves + "idle");

    public void PlayMainIdle()
    {
        if (!IsBirthday)
        {
            Play(Moves + "idle");
            return;
        }

        // Counts 0 to 2 give idle_01, 3 and 4 give idle_02, then the cycle restarts. The count
        // outlives an interruption, so after a joy the cycle goes on from where it was.
        Play(MainMoves + (_idleCount < FirstIdles ? "idle_01" : "idle_02")).Then(PlayMainIdle);
        _idleCount = (_idleCount + 1) % IdleCycle;
    }

    public void PlayHello(bool showParticle)
    {
        if (IsBirthday && showParticle)
        {
            Sounds.Play("contents_1_particle");
            particleMainHello.Spawn(Owner.Position + ParticleHelloOffset);
        }

        PlayHelloSound(isMain: IsBirthday);
        Play(RoomMove("hello"));
    }

    public void PlayJoy(bool isPress)
    {
        var joy = RoomMove("joy");
        // A press during the joy neither restarts it nor repeats its voice line.
        if (Figure.Current?.Name == joy) return;
        PlayJoySound(isPress);
        Play(joy).Then(PlayMainIdle);
    }

    public void PlayWow()
    {
        Play(RoomMove("wow"));
        if (IsBirthday) PlayWowSound();
    }

    public void PlayFight() => Play(Moves + "fight").Then(PlayIdle);

    public void PlayDance() => Play(PartyMove("dance"));

    public void PlayBirthday() => Play(PartyMove("birthday"));

    public void PlayPray() => Play(PartyMove("prayer"));

    public void PlayPose() =>
        Play((IsBirthday ? MainMoves + "pose_0" : IsVisitor ? "mainpose_0" : Moves + "pose_") + App.Random.Range(1, 3));

    /// <summary>The birthday character blows, says thank you and then calls back; the others only cheer.</summary>
    public void PlayCandle(Action? callback)
    {
        PlayCandleSound(callback);
        var candle = Play(PartyMove("candle"));
        if (IsBirthday) candle.Then(() => Play(MainMoves + "thanks"));
    }

    /// <summary>
    /// Waits for the clip's length plus a breath, so a clip of 2 seconds calls back after 2.3.
    /// </summary>
    private static void Say(string key, Action? then) => Tween.Delay(Sounds.Play(key).length + Breath, then);

    private void PlayHelloSound(bool isMain)
    {
        if (!IsVisitor) Sounds.Play($"contents_1_{Voice}_{(isMain ? "main" : "side")}");
    }

    private void PlayJoySound(bool isPress)
    {
        if (!IsVisitor) Sounds.Play($"contents_2_{Voice}_joy_{(isPress ? "02" : "01")}");
    }

    private void PlayWowSound() => Sounds.Play($"contents_2_{Voice}_end");

    private void PlayCandleSound(Action? callback)
    {
        // Thanks is indexed by character id, so its order must match the ids. Clips of 2 and 1.5
        // seconds bring the callback after 2.3 + 1.8 = 4.1 seconds, however long the animation is.
        // For the others the callback is never called.
        if (IsBirthday) Say($"contents_2_{Voice}_blowing", () => Say(Thanks[_character], callback));
        else Sounds.Play($"contents_2_{Voice}_joy");
    }

    private void SetWalkAnimation() => Play(PartyMove("walk")).OnEvent(name =>
    {
        if (name == "footstep") Sounds.Play("contents_2_footstep");
    });

    private string RoomMove(string name) => (IsBirthday ? MainMoves : Moves) + name;

    /// <summary>
    /// For "walk", a visitor gets "walk", a friend "03_contents_select/walk" and the birthday
    /// character "03_contents_select/main/mainwalk".
    /// </summary>
    private string PartyMove(string name) => IsVisitor ? name : RoomMove(name);

    private Playback Play(string move) => Figure.Play(move, loop: true);
}
