namespace MarvoZindo.Game.Menu;

/// <summary>What the three popups that deliver a level's rum share: the bottle, its splash and the main button.</summary>
public abstract class RumPopup : Abs_PopUp
{
    protected const int CollectText = 849;
    protected const float ButtonScale = 0.5f;
    protected const float BottleSize = 2.5f;

    protected Node IconeBouteille { get; } = new("Bottle");
    protected Node ParentIconeBouteille { get; } = new("BottlePlace");
    protected Emitter FXSplash { get; } =
        PopupArt.Burst("AtlasFXCommons/drop", 24, 7, Color.Hex(0xFFBE4A), Color.Hex(0xE2821B)).Hidden();

    /// <summary>Readies the buttons to grow in, and lets them through a tutorial's whitelist.</summary>
    protected void PrepareButtons(params BoutonSprite[] buttons)
    {
        if (BoutonSprite.HasClicLimited())
        {
            string message = GetType().Name + " :: BoutonSprite.HasClicLimited Oo";
            Hey.LogError(message);
            Log.Exception(new MyException(message));
            BoutonSprite.AutoriseClicOn(buttons);
        }
        foreach (BoutonSprite button in buttons)
        {
            button.SetBaseScale(ButtonScale);
            button.StopScaleAnim();
            button.Node.SetScale(0);
        }
    }

    protected static Tween PopIn(Element element, float scale, float delay) =>
        element.ScaleTo(scale, 0.2f).Ease(OutBack).After(delay);

    protected void FitContent(float basesize, float maxscale) =>
        ParentPopUp.SetScale(ResolutionUtils.FitScale(basesize, maxscale) * ResolutionUtils.PopupScale);

    protected async Task CloseAfter(int milliseconds)
    {
        await AsyncUtils.Delay(milliseconds);
        CloseMe();
    }

    // The bottle may be away on the level screen's counter.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        IconeBouteille.Destroy();
    }
}
