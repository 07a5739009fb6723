namespace MarvoZindo.Service.Site;

/// <summary>The fixed pages of the site, by name.</summary>
[ContentFile("pages")]
public sealed class SitePages : Dictionary<string, Page>;
