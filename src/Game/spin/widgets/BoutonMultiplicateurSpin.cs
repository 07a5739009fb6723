/*
 * Keeps the multiplier button's look in step with the mode: Apply shows or hides the ModeSuper
 * node and starts or stops the scale animation. A setter called before OnCreate only stores its
 * mode, which OnCreate applies once the button is looked up.
 */
namespace MarvoZindo.Game.Spin;

/// <summary>Makes the multiplier button on its node pulse and shine while it offers a higher stake.</summary>
public sealed class BoutonMultiplicateurSpin(Node ModeSuper) : Component
{
    private BoutonSprite? bouton;
    private bool IsAwake;
    private bool sScale;

    public bool IsModeSuper { get; private set; }

    public void SetModeSuper(bool sscale)
    {
        (IsModeSuper, sScale) = (true, sscale);
        Apply();
    }

    public void SetModeNormal()
    {
        IsModeSuper = false;
        Apply();
    }

    protected override void OnCreate()
    {
        (bouton, IsAwake) = (Node.Get<BoutonSprite>(), true);
        Apply();
    }

    private void Apply()
    {
        if (!IsAwake)
            return;
        ModeSuper.SetActive(IsModeSuper);
        if (IsModeSuper)
            bouton?.StartScaleAnim(sScale);
        else
            bouton?.StopScaleAnim();
    }
}
