namespace MarvoZindo.Game.Match3;

/// <summary>The defeat's banner, which sinks out of view.</summary>
public sealed class AnimTexteAppartitionEtRepartEnBas()
    : AnimTexteAppartition("AtlasZindoEcran/banner/defeat", Lettering.White, (2, -6, 0.15f));
