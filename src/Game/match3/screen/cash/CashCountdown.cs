/*
 * Plays four figures in turn, each shrinking from FigureScale to nothing, then hides itself and
 * calls back. Show does one figure and calls itself for the next from the tween's end, so the
 * figures never overlap.
 */
using static MarvoZindo.Game.Match3.SFXZindoManager;

namespace MarvoZindo.Game.Match3;

/// <summary>Three, two, one, go.</summary>
public sealed class CashCountdown : Component
{
    private const float FigureScale = 2;

    private readonly Node[] Rebours;
    private readonly Fuse MecheGo;

    public CashCountdown()
    {
        Rebours =
        [
            Figure("3"),
            Figure("2"),
            Figure("1"),
            Group(
                new SpriteView("AtlasPirateMode2/bomb").Zoomed(2.4f),
                MecheGo = new Fuse(1.6f).At(1.5f, 2.5f),
                Kit.Amount(130, 2.8f, "GO!")
            ),
        ];
        this.OnLayer(Layers.HUD, 35).With(Rebours.Select(figure => figure.ShownAt(FigureScale).Hidden()));
        SetActive(false);
    }

    public void Play(Action onGo)
    {
        SetActive(true);
        Show(0, onGo);
    }

    private static Node Figure(string digit) => Group(Kit.Icon("AtlasHud/rosette", 4), Kit.Caption(230, 3, digit));

    /// <summary>
    /// With four figures of 0.4 s, onGo comes about 1.6 s after Play. Index 3 is the last: it takes
    /// the other sound, lights the fuse, and switches the component off before onGo runs.
    /// </summary>
    private void Show(int index, Action onGo)
    {
        bool last = index == Rebours.Length - 1;
        PlayFX(last ? ZindoSFX.CashModeReboursGo : ZindoSFX.CashModeRebours);
        MecheGo.Explosion = last;
        Node figure = Rebours[index].Scaled(FigureScale);
        figure.SetActive(true);
        figure
            .ScaleTo(0, 0.4f)
            .Ease(InCubic)
            .Then(() =>
            {
                figure.SetActive(false);
                SetActive(!last);
                if (last)
                    onGo();
                else
                    Show(index + 1, onGo);
            });
    }
}
