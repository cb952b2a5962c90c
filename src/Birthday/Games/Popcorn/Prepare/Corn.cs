namespace Birthday.Scripts.Popcorn.Prepare;

/// <summary>A kernel of corn. Poured, it falls; heated, it pops into a piece of popcorn that the syrup can colour.</summary>
public sealed class Corn : Component
{
    public const float PoppedRadius = 0.25f;

    /// <summary>Pushes a popping kernel for one physics step.</summary>
    private const float PopForce = 1500;

    private const float LongestWait = 5;
    private const float LightMass = 0.4f, LightGravity = 0.4f;
    private const float Bounce = 0.35f, Friction = 0.3f;

    /// <summary>Its place in the bowl, which chooses its kind.</summary>
    public int index;
    public required IReadOnlyList<Sprite> spritePopcorn;
    public required IReadOnlyList<Sprite> spriteColored;

    /// <summary>The syrup's colour, over the corn.</summary>
    public required SpriteRenderer spriteRendererColored;

    private RigidBody? _rigid;

    public bool IsPopped { get; private set; }

    public RigidBody Body => _rigid ?? throw new InvalidOperationException($"{this} has not been poured.");

    /// <summary>Lets it fall out of the bowl.</summary>
    public void SetPour()
    {
        Owner.SetParent(null);
        _rigid = Owner.Add(new RigidBody());
    }

    /// <summary>It pops once, within the next few seconds.</summary>
    public void Pop() => Tween.Delay(App.Random.Range(0f, LongestWait), Burst);

    public void SetRate(float rate) => spriteRendererColored.Alpha = rate;

    /// <summary>Makes it float about, once it has popped.</summary>
    public void ChangeRigidbody()
    {
        Body.Mass = LightMass;
        Body.GravityScale = LightGravity;
    }

    private void Burst()
    {
        var kind = index % PopcornArt.Kinds;
        Owner.SpriteRenderer.Sprite = spritePopcorn[kind];
        (spriteRendererColored.Sprite, spriteRendererColored.Tint) = (spriteColored[kind], Color.White.WithAlpha(0));
        Body.AddForce(new Vec2(App.Random.Range(-1f, 1f), 1) * PopForce);
        Get<CapsuleCollider>().Destroy();
        Owner.Add(new CircleCollider { Radius = PoppedRadius, Bounce = Bounce, Friction = Friction });
        IsPopped = true;
    }
}
