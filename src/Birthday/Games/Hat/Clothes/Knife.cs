using Birthday.Scripts.Common;

namespace Birthday.Scripts.Clothes.Hat;

/// <summary>The knife that cuts the hat out of the fabric. Its picture's handle trails behind the blade, either way round.</summary>
public sealed class Knife : CurveCutter
{
    /// <summary>How far the picture is turned on the knife, cutting clockwise and counter-clockwise.</summary>
    private const float ClockwiseTurn = 60, CounterClockwiseTurn = 120;

    /// <summary>Two for each fabric, in fabric order: the snippets of that fabric, then the glint at the blade.</summary>
    public required IReadOnlyList<ParticlePlayer> particleSystems;

    private int _fabricIndex;

    private SceneObject Picture => Owner.Children[0];

    /// <summary>Comes in for the fabric that is being cut.</summary>
    public void Appear(int fabric, BezierCurve clockwise, BezierCurve counterClockwise, CutLine line)
    {
        _fabricIndex = fabric;
        Appear(clockwise, counterClockwise, line);
    }

    protected override void ShowWay(int direction)
    {
        var (x, y) = (Math.Abs(Picture.Scale.X), Math.Abs(Picture.Scale.Y));
        Picture.Angle = direction == 1 ? ClockwiseTurn : CounterClockwiseTurn;
        Picture.Scale = (x, direction == 1 ? y : -y);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StopParticles();
    }

    protected override void OnPress()
    {
        base.OnPress();
        foreach (var player in ParticlesOf(_fabricIndex)) player.Play();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        StopParticles();
    }

    private IEnumerable<ParticlePlayer> ParticlesOf(int fabric) => particleSystems.Skip(2 * fabric).Take(2);

    private void StopParticles()
    {
        foreach (var player in particleSystems) player.Stop();
    }
}
