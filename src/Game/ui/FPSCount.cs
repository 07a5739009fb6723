/*
 * Shares quality and loading state through static members, with the quality level fixed at 5.
 */
namespace MarvoZindo.Game.Ui;

// TODO
public static partial class FPSCount
{
    public static Action? QualityChanged { get; set; }

    public static bool IsLoading { get; set; }

    public static int QualitySettingsActu => 5;

    public static void Init() { }
}
