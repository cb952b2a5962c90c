/*
 * Lets the child pick head, body and legs on three sideways reels. OnStart numbers the slots and
 * shuffles the reels, Begin spins them in, and a slot's callback reaches Move, which slides the
 * whole reel and then resets it. A reset brings the reel back to X 0, so the choice lives in the
 * slots' positions, not in where the reel stands. ConfirmRobot closes the choice, and Store reads
 * the colour at each reel's middle.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Sound;

namespace Birthday.Scripts.Robot.Slide;

/// <summary>The three reels spin in, and the child turns them until the robot looks right and confirms it.</summary>
public sealed class RobotReelsStep() : ChoiceStep("robot_1_check_appear", "robot_1_check_select")
{
    public const float HeadGap = 5.16f, BodyGap = 5.36f, LegGap = 5.6f;

    private const float SlideSeconds = 0.5f;
    private const float SpinSeconds = 3;
    private const float SpinOvershoot = 0.5f;
    /// <summary>
    /// Both count from the confirming press. A slide takes 0.5 s, so one still under way has ended
    /// and reset its slots before the save at 1 s reads them.
    /// </summary>
    private const float SaveAfter = 1, LeaveAfter = 2.5f;
    private const float SecondLineAfter = 0.5f;

    private static readonly Vec2 ParticleAt = (0, 0.2f);

    public required SceneObject headTransform, bodyTransform, legTransform;
    public required List<SlideSlot> headSlots, bodySlots, legSlots;
    public required Template particleCheckBtn;
    public required NontouchHint hint;

    private IEnumerable<SlideSlot> AllSlots => headSlots.Concat(bodySlots).Concat(legSlots);

    /// <summary>The colour of the first part at that place, or -1 when none is there.</summary>
    public static int FindIndex(List<SlideSlot> slots, int position) => slots.Find(slot => slot.position == position)?.index ?? -1;

    public void ResetHeads(int direction) => ResetReel(headTransform, headSlots, direction);

    public void ResetBodies(int direction) => ResetReel(bodyTransform, bodySlots, direction);

    public void ResetLegs(int direction) => ResetReel(legTransform, legSlots, direction);

    public void HeadMove(int center, int direction) => Move(headTransform, HeadGap, center, direction, ResetHeads);

    public void BodyMove(int center, int direction) => Move(bodyTransform, BodyGap, center, direction, ResetBodies);

    public void LegMove(int center, int direction) => Move(legTransform, LegGap, center, direction, ResetLegs);

    public void StartCheck() => hint.StartCheck();

    public void StopCheck() => hint.StopCheck();

    /// <summary>Spins the reels in from far away; each ends where it began.</summary>
    public void StartInitailEffect()
    {
        // Made before any reel moves, as Copy measures from where the reel stands. The bodies'
        // copy lies on the other side, so that reel spins against the other two.
        var copies = new[] { Copy(headTransform, 6 * HeadGap), Copy(bodyTransform, -6 * BodyGap), Copy(legTransform, 6 * LegGap) };
        Sounds.Play("robot_1_slot_mix");
        Spin(headTransform, copies[0]);
        Spin(bodyTransform, copies[1]);
        Spin(legTransform, copies[2]).Then(() =>
        {
            // All spins last equally long, so the legs' end serves for the three. The copies now
            // stand where the reels began, and the resets put the reels back there in the same
            // step.
            foreach (var copy in copies) copy.Destroy();
            ResetHeads(0);
            ResetBodies(0);
            ResetLegs(0);
            StartCheck();
        });
    }

    public void ConfirmRobot()
    {
        if (IsDone) return;
        CloseChoice();
        StopCheck();
        foreach (var slot in AllSlots) slot.SetActivate(false);

        Tween.Delay(SaveAfter, () =>
        {
            Save();
            Sounds.Play("robot_1_particle");
            particleCheckBtn.Spawn(ParticleAt);
        });
        Tween.Delay(LeaveAfter, EndStep);
    }

    protected override void Store(SaveData record)
    {
        // The decorating scene reads them in this order. A reel with nothing in the middle saves
        // -1, for which RobotArt.Part gives no picture.
        record.robotParts = [FindIndex(headSlots, SlideSlot.Middle), FindIndex(bodySlots, SlideSlot.Middle), FindIndex(legSlots, SlideSlot.Middle)];
        Log.Info($"robot parts {string.Join(", ", record.robotParts)}");
    }

    protected override void Begin()
    {
        var opening = Sounds.Play("narr_birthday_67_robot");
        Tween.Delay(opening.length + SecondLineAfter, () => Sounds.Play("narr_birthday_72"));
        StartInitailEffect();
    }

    protected override void OnStart()
    {
        Wire(headSlots, HeadMove);
        Wire(bodySlots, BodyMove);
        Wire(legSlots, LegMove);
        hint.PointAt(headSlots[2], bodySlots[2], legSlots[2]);

        // Three different numbers of turns, so that no two reels start alike.
        var turns = new List<int>();
        // A repeated number is drawn again, so this ends only if there are at least three to draw
        // from.
        while (turns.Count < 3)
        {
            var turn = App.Random.Range(0, SlideSlot.Places);
            if (!turns.Contains(turn)) turns.Add(turn);
        }

        for (var turn = 0; turn < turns[0]; turn++) ResetHeads(1);
        for (var turn = 0; turn < turns[1]; turn++) ResetBodies(1);
        for (var turn = 0; turn < turns[2]; turn++) ResetLegs(1);
        foreach (var slot in AllSlots) slot.SetActivate(false);
    }

    /// <summary>
    /// The index is what gets saved as the colour, so each list must follow the order of
    /// RobotArt.Colours.
    /// </summary>
    private void Wire(List<SlideSlot> slots, Action<int, int> move)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            (slots[i].index, slots[i].position) = (i, i);
            slots[i].SetActionAutoMove(move);
            slots[i].SetNontouchAction(StartCheck, StopCheck);
        }
    }

    private void ResetReel(SceneObject reel, List<SlideSlot> slots, int direction)
    {
        foreach (var slot in slots) slot.ResetOriginalPosition(direction, IsDone);
        reel.Position = (0, reel.Y);
    }

    private void Move(SceneObject reel, float gap, int center, int direction, Action<int> reset)
    {
        // A snap-back before the first turn sounds as if the button came, though it stays hidden.
        if (direction != 0) OfferCheck(ConfirmRobot);
        else if (checkBtn?.IsAppear() == false) BarSounds.Play(CheckAppearSound);

        Sounds.Play(direction != 0 ? "robot_1_slot_slide" : "robot_1_slot_put");
        // One place past the middle slides the heads 5.16 to the right. The reset waits for the
        // slide's end, because it sets X to 0 at once.
        reel.MoveXTo(center * gap - SlideSlot.Middle * gap, SlideSeconds, Ease.OutBack).Then(() => reset(direction));
    }

    /// <summary>The same parts again, only as pictures, one turn of the reel away.</summary>
    private static SceneObject Copy(SceneObject reel, float away)
    {
        var copy = reel.Add("Copy", at: (away, 0));
        copy.Position = reel.Position + (away, 0);
        // The copy is itself a child of the reel by now and must be left out. The picture's place
        // in its slot and the slot's place in the reel add up.
        foreach (var slot in reel.Children.Where(child => child != copy)) slot.Children[0].Clone(copy).LocalPosition += slot.LocalPosition;
        return copy;
    }

    /// <summary>
    /// Runs the reel back by the copy's offset, so that the copy ends in the middle: the heads'
    /// copy is 30.96 away, and the reel goes to -30.96.
    /// </summary>
    private static Tween Spin(SceneObject reel, SceneObject copy) =>
        reel.MoveXTo(-copy.LocalPosition.X, SpinSeconds).Eased(Ease.OutBack, SpinOvershoot);
}
