/*
 * Builds short-lived effects: bursts of particles, and numbers that rise and fade. All pairs each
 * name with a factory instead of a finished entity. The particle factories meet in Emitting, which
 * joins a style to a sprite that ParticleSprite looks up anew on each activation, while the number
 * factories leave their movement to FloatAway.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The particle effects and floating numbers. Each one removes itself when it is over.</summary>
internal static class EffectTemplates
{
    public const string NodeNumber = "UIObjFloatingNumber";
    public const string BonusNumber = "UIFloatingNumber";
    public const float NodeNumberSeconds = 1;

    private static readonly ParticleStyle Stars = new()
    {
        Burst = 12,
        Radius = 16,
        Speed = new Interval(140, 340),
        Lifetime = new Interval(0.45f, 0.8f),
        Size = new Interval(14, 30),
        Growth = 0.4f,
        Spin = new Interval(-300, 300),
        Drag = 3.5f,
    };

    private static readonly ParticleStyle CoinFountain = new()
    {
        Burst = 18,
        Radius = 20,
        Direction = new Interval(55, 125),
        Speed = new Interval(300, 580),
        Lifetime = new Interval(0.9f, 1.3f),
        Size = new Interval(24, 38),
        Spin = new Interval(-240, 240),
        Gravity = new Vector2(0, -1100),
    };

    /// <summary>
    /// Keeps the stars' lifetime, so OnCanvas gives it the same timeout of 0.8 seconds.
    /// </summary>
    private static readonly ParticleStyle CoinRing =
        Stars with { Burst = 16, Size = new Interval(24, 36), Growth = 0.8f };

    // In world units.
    private static readonly ParticleStyle Sale = new()
    {
        Burst = 6,
        Radius = 0.35f,
        Direction = new Interval(55, 125),
        Speed = new Interval(3, 4.6f),
        Lifetime = new Interval(0.55f, 0.8f),
        Size = new Interval(0.38f, 0.55f),
        Spin = new Interval(-200, 200),
        Gravity = new Vector2(0, -9),
    };

    public static IEnumerable<Template> All() =>
    [
        OnCanvas(UIParticles.Stars, Stars, () => "spark"),
        OnCanvas(UIParticles.Coins, CoinFountain, CoinSprite),
        OnCanvas("UIPFX_Coins", CoinRing, CoinSprite),
        new("PFX_Sale", BuildSale),
        new(NodeNumber, BuildNodeNumber),
        new(BonusNumber, BuildBonusNumber),
    ];

    /// <summary>
    /// The timeout is the longest lifetime in the style, so that late particles are not cut off:
    /// 1.3 seconds for the coin fountain.
    /// </summary>
    private static Template OnCanvas(string name, ParticleStyle style, Func<string?> sprite) =>
        new(name, () => Element(new DestroyIn { Timeout = style.Lifetime.Max }).Emitting(style, sprite));

    private static Entity BuildSale()
    {
        var particles = new Entity("particles").Emitting(Sale, CoinSprite);
        particles.Transform.LocalPosition = new Vector3(0, 1.4f, WorldDepth.Effects);
        return new Entity("sale", new DestroyIn { Timeout = Sale.Lifetime.Max }, particles);
    }

    private static Entity BuildNodeNumber()
    {
        var number = Literal("").Outlined().Font(20)
            .With(new CanvasGroup(), new FloatAway(40, NodeNumberSeconds), new BelowTheTopBand());
        // The follower is on the outer element and FloatAway slides the number inside it, so
        // neither movement overwrites the other.
        return Element(new UIFollowObject { HideObj = number, OffsetWorld = new Vector3(0, 1.1f, 0) }, number);
    }

    private static Entity BuildBonusNumber()
    {
        // Times both the removal and the float: the fade starts at 1.17 seconds, 65 per cent of
        // 1.8, and ends as the element goes.
        const float seconds = 1.8f;
        return Element(
            new DestroyIn { Timeout = seconds },
            Literal("").Outlined().Font(44).With(new CanvasGroup(), new FloatAway(90, seconds)));
    }

    private static Entity Emitting(this Entity entity, ParticleStyle style, Func<string?> sprite)
    {
        var source = new ParticleSprite(sprite);
        // The source's list is still empty here and is refilled on activation, so the style needs
        // that very list. The with expression leaves the shared static style unchanged.
        return entity.With(source, new ParticleEffect(style with { Sprites = source.Sprites }));
    }

    /// <summary>
    /// Falls back to the spark when the configuration, its current level or that level's coin is
    /// null.
    /// </summary>
    private static string? CoinSprite() => CMConfig.Instance is { CurrentLevel.uiResourcesCoins: { } coin } config
        ? config.Global.resources[coin].assetIcon
        : "spark";
}
