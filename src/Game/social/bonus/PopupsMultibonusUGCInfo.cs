/*
 * Shows a waiting message once, then lets the caller carry on through onClose.
 * AffichePopupMultibonusInfo calls onClose directly if TxtWaiting is null or empty; otherwise Open
 * loads the popup and InitPopup moves the message into it.
 */
namespace MarvoZindo.Game.Social;

/// <summary>Shows the one message about the bonus that a link from a sibling game left waiting.</summary>
[Template(TemplateName)]
public sealed class PopupsMultibonusUGCInfo : BonusPopup<PopupsMultibonusUGCInfo>
{
    private const string TemplateName = "PopupsMultibonusUGC_info";
    private const string LoadingKey = "multibonusugcinfo";

    private readonly PopupFrame frame;
    private readonly Label txtTexte;

    public PopupsMultibonusUGCInfo()
        : base(order: 210) =>
        ParentPopup.With(
            frame = new PopupFrame(5.4f, 4.9f, new Guide(GuidePose.HandsOnHips).At(0, -1.3f)),
            Group(Kit.Halo(2.8f), new AlternerSpritesMultibonus(1.5f)).At(0, 0.7f),
            txtTexte = Kit.Body(4.5f, 1.7f).At(0, -1.15f)
        );

    /// <summary>
    /// Static, so it can be set before a popup exists. InitPopup empties it as it reads it, which
    /// keeps the message from showing twice.
    /// </summary>
    public static string? TxtWaiting { get; set; }

    public static void AffichePopupMultibonusInfo(Action? onClose)
    {
        if (string.IsNullOrEmpty(TxtWaiting))
            onClose?.Invoke();
        else
            Open(onClose).Forget();
    }

    public void InitPopup(Action? onClose)
    {
        frame.Title.Text = ModelTexte.GetTexte(PopupsMultibonusUGCNew.TitleText);
        (txtTexte.Text, TxtWaiting) = (TxtWaiting ?? "", null);
        frame.Close.action = ClosePopup;
        Prepare(onClose);
        SlideIn();
    }

    private static async Task Open(Action? OnCloseWaiting)
    {
        ScreenLoader.ShowOverlay(LoadingKey);
        PopupsMultibonusUGCInfo? popup = await Load(TemplateName);
        // The overlay goes away before the result is tested, so a failed load doesn't leave it up.
        ScreenLoader.HideOverlay(LoadingKey);
        // After a failed load onClose still runs, and the message stays in TxtWaiting for a later
        // call.
        if (popup != null)
            popup.InitPopup(OnCloseWaiting);
        else
            OnCloseWaiting?.Invoke();
    }
}
