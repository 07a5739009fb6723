/*
 * Carries the details of one ad view to the OnAdViewInfo members of AdImplementation and
 * AttributionProvider; unset texts are null and unset numbers zero.
 */
namespace MarvoZindo.Game.Session;

// TODO
public sealed class AdViewInfo
{
    public string? UserID { get; set; }

    public string? Network { get; set; }

    public bool Complete { get; set; }

    public int NbClicks { get; set; }

    public string? Type { get; set; }

    public double eCPM { get; set; }

    public double Revenus { get; set; }

    public string? RevenusCurrency { get; set; }
}
