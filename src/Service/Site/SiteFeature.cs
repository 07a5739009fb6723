namespace MarvoZindo.Service.Site;

/// <summary>The static pictures, music and pages.</summary>
public sealed class SiteFeature : Feature
{
    public override void Declare(Routes routes)
    {
        // The client asks for .jpg and .webp too, but tells formats by their bytes.
        routes.Web("pictures", visit => visit.File("pictures", ".png", "image/png"));
        routes.Web("music", visit => visit.File("music", ".wav", "audio/wav"));
        routes.Web("pages", ShowPage);
    }

    private static Resource? ShowPage(Visit visit) =>
        visit.World.Content.Load<SitePages>().GetValueOrDefault(visit.Path)?.Render(visit.Fields.Text("lang", "en"));
}
