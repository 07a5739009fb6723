/*
 * Names the shared sound effects and gives each its clip. Play looks the id up in this dictionary
 * and returns without a sound when it finds no entry, so a new effect needs both an enum member
 * and an entry here. The entries pass no volume, so they keep the record's default of 1, and
 * PlayOn multiplies that by the game-wide volume and the caller's.
 */
namespace MarvoZindo.Game.App;

public sealed partial class SFXManager
{
    public enum CommonSFX
    {
        /// <summary>
        /// This and None have no clip, so playing either is silent.
        /// </summary>
        Undefined = -2,
        None = -1,
        /// <summary>
        /// Numbering continues from None, so this is 0 and the last member 23. A member inserted in
        /// between shifts the numbers after it.
        /// </summary>
        AchatOK,
        ApparitionPopup,
        ClicBouton,
        FxNegatif,
        ClicAchat,
        Ting,
        HitRhum,
        HitGold,
        HitGem,
        HitJeton,
        HitTirelire,
        GenerationItem,
        CanonFelicitation,
        FilleBravo,
        BoomBombeur,
        UpgradeBombeur,
        FusionBombeur,
        OuvertureCoffre1,
        AfficheCarte,
        OuvertureCoffre2,
        GainTirelireCoffre,
        ExplosionCaseTableau,
        AfficheDynamiteCase,
        AfficheDynamiteFinal,
    }

    /// <summary>
    /// Belongs to the instance, so no effect can be found before the component exists. Each text
    /// converts to the Sound that the record expects.
    /// </summary>
    private readonly Dictionary<CommonSFX, AudioClipAndVolume> clip = new()
    {
        [CommonSFX.AchatOK] = new("common/purchase"),
        [CommonSFX.ApparitionPopup] = new("common/popup"),
        [CommonSFX.ClicBouton] = new("common/click"),
        [CommonSFX.FxNegatif] = new("common/refused"),
        [CommonSFX.ClicAchat] = new("common/buy-click"),
        [CommonSFX.Ting] = new("common/ting"),
        [CommonSFX.HitRhum] = new("common/hit-rum"),
        [CommonSFX.HitGold] = new("common/hit-gold"),
        [CommonSFX.HitGem] = new("common/hit-gem"),
        [CommonSFX.HitJeton] = new("common/hit-token"),
        [CommonSFX.HitTirelire] = new("common/hit-piggy"),
        [CommonSFX.GenerationItem] = new("common/item-appears"),
        [CommonSFX.CanonFelicitation] = new("common/confetti-cannon"),
        [CommonSFX.FilleBravo] = new("common/guide-cheers"),
        [CommonSFX.BoomBombeur] = new("common/dynamite-blast"),
        [CommonSFX.UpgradeBombeur] = new("common/dynamite-upgrade"),
        [CommonSFX.FusionBombeur] = new("common/dynamite-merge"),
        [CommonSFX.OuvertureCoffre1] = new("common/chest-unlocks"),
        [CommonSFX.AfficheCarte] = new("common/card-shown"),
        [CommonSFX.OuvertureCoffre2] = new("common/chest-opens"),
        [CommonSFX.GainTirelireCoffre] = new("common/piggy-prize"),
        [CommonSFX.ExplosionCaseTableau] = new("common/cell-breaks"),
        [CommonSFX.AfficheDynamiteCase] = new("common/dynamite-appears"),
        [CommonSFX.AfficheDynamiteFinal] = new("common/dynamite-finale"),
    };
}
