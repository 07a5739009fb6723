using static MarvoZindo.Game.App.PopUpManager;

namespace MarvoZindo.Game.Menu;

/// <summary>Opens the popup that shows a shortage of a resource, or a reward of it.</summary>
public sealed class Data_PasAssezDe : AbsPopupData
{
    public Data_PasAssezDe(TypeBesoin type)
        : base(typePopUps.BesoinNew)
    {
        Type = type;
        AfficherParticules = true;
    }

    public Data_PasAssezDe(TypeBesoin type, int recompense)
        : this(type) => (ModeRecompense, Recompense) = (true, recompense);

    /// <summary>The numbered values pick one of the four on-need offers of their currency.</summary>
    public enum TypeBesoin
    {
        Gem,
        Rhum,
        Rhum1,
        Rhum2,
        Rhum3,
        Rhum4,
        Jeton,
        Jeton1,
        Jeton2,
        Jeton3,
        Jeton4,
        Gold,
        Tirelire,
    }

    public TypeBesoin Type { get; }
    public bool ModeRecompense { get; }
    public int Recompense { get; }

    /// <summary>The amount needed, which picks the offer.</summary>
    public int Besoin { get; set; }
    public ModelOffre? offreBesoinRhum { get; set; }
}
