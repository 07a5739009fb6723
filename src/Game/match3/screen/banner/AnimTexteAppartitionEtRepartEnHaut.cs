namespace MarvoZindo.Game.Match3;

/// <summary>The victory's banner, which leaves by the top.</summary>
public sealed class AnimTexteAppartitionEtRepartEnHaut()
    : AnimTexteAppartition(
        "AtlasZindoEcran/banner/victory",
        Lettering.Gold,
        (-4.9f, 10, 0.1f),
        Kit.Halo(9).At(0, 1),
        ScreenEffects.Confetti()
    );
