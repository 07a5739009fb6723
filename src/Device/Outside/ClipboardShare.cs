/*
 * Puts the link on the host's clipboard, then shows a sheet that repeats it and says that it only
 * works locally.
 */
namespace MarvoZindo.Device;

/// <summary>Shares a link by copying it.</summary>
public sealed class ClipboardShare : IShareSheet
{
    public void Share(string link, Action onEnd)
    {
        Runtime.Host.Clipboard = link;
        // The back key and the OK button both lead to onEnd, yet it runs once: either path first
        // checks that the sheet is open and closes it before calling.
        new Sheet(DeviceLook.Say("Link copied", "Lien copié", "Enlace copiado")) { OnBack = onEnd }
            .Row(
                Group(
                    new Plate(Sheet.InnerWidth, 0.8f, DeviceLook.Well, 0.16f),
                    DeviceLook.Write(link, DeviceLook.Accent, 20, Sheet.InnerWidth - 0.3f, 0.64f)
                ),
                0.8f
            )
            .Note(
                DeviceLook.Say(
                    "It is on your clipboard. This link is local: it only works on this computer.",
                    "Il est dans ton presse-papiers. Ce lien est local : il ne marche que sur cet ordinateur.",
                    "Está en tu portapapeles. Este enlace es local: solo funciona en este ordenador."
                )
            )
            .Button("OK", onEnd)
            .Show();
    }
}
