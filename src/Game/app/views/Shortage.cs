namespace MarvoZindo.Game.App;

/// <summary>Shows one offer after another until the player has enough of something, or has turned them all down.</summary>
internal sealed class Shortage(Func<bool> isShort, Action? onClose)
{
    private readonly Queue<Func<AbsPopupData?>> offers = [];
    private bool atHead;

    /// <summary>Takes over when the offers run out.</summary>
    public Action? LastResort { get; init; }

    /// <summary>Each step gives its popup, or null to be skipped.</summary>
    public void Offer(Func<AbsPopupData?> promotion, params Func<AbsPopupData?>[] steps)
    {
        SFXManager.PlayFX(SFXManager.CommonSFX.FxNegatif);
        foreach (var step in steps)
            offers.Enqueue(step);
        if (promotion() is { } popup)
            Show(popup);
        else
            ShowNext();
    }

    private void ShowNext()
    {
        while (offers.TryDequeue(out var step))
        {
            if (step() is { } popup)
            {
                Show(popup);
                return;
            }
            atHead = true;
        }
        (LastResort ?? onClose)?.Invoke();
    }

    private void Show(AbsPopupData popup)
    {
        popup.OnClose = OnPopupClosed;
        PopUpManager.AffichePopup(popup, prioritaire: atHead);
    }

    private void OnPopupClosed()
    {
        atHead = true;
        if (isShort())
            ShowNext();
        else
            onClose?.Invoke();
    }
}
