namespace MarvoZindo.Engine;

/// <summary>The words that layouts are written in. Each returns its element, so a tree reads as one expression.</summary>
public static class Layout
{
    /// <summary>A plain node holding its children, which are drawn back to front.</summary>
    public static Node Group(params IEnumerable<Element> children) => new Node("Group").With(children);

    /// <summary>The node that an element is, or is on.</summary>
    public static Node NodeOf(Element element) => element.Place;

    public static T With<T>(this T self, params IEnumerable<Element> children)
        where T : Element
    {
        foreach (Element child in children)
            self.Place.Add(child);
        return self;
    }

    /// <summary>Attaches further components to the element's own node.</summary>
    public static T Having<T>(this T self, params ReadOnlySpan<Component> components)
        where T : Element
    {
        foreach (Component component in components)
            self.Place.Attach(component);
        return self;
    }

    public static T At<T>(this T self, float x, float y, float z = 0)
        where T : Element => self.At(new Vector3(x, y, z));

    public static T At<T>(this T self, Vector3 localPosition)
        where T : Element
    {
        self.Place.LocalPosition = localPosition;
        return self;
    }

    public static T Scaled<T>(this T self, float scale)
        where T : Element => self.Scaled(scale, scale);

    public static T Scaled<T>(this T self, float x, float y)
        where T : Element
    {
        self.Place.SetScale(x, y);
        return self;
    }

    /// <summary>Sets the scale that the element rests at, while it keeps the size it was laid out in.</summary>
    public static T ShownAt<T>(this T self, float restScale)
        where T : Element
    {
        self.Place.ContentScale = 1 / restScale;
        return self.Scaled(restScale);
    }

    public static T Turned<T>(this T self, float degrees)
        where T : Element
    {
        self.Place.Angle = degrees;
        return self;
    }

    public static T Named<T>(this T self, string name)
        where T : Element
    {
        self.Place.Name = name;
        return self;
    }

    public static T Hidden<T>(this T self)
        where T : Element
    {
        self.SetActive(false);
        return self;
    }

    public static T OnLayer<T>(this T self, SortLayer layer, int order = 0)
        where T : Element
    {
        self.Place.Layer = layer;
        return self.Ordered(order);
    }

    public static T Ordered<T>(this T self, int order)
        where T : Element
    {
        self.Place.Order = order;
        return self;
    }

    public static T Tinted<T>(this T self, Color color)
        where T : Visual
    {
        self.Color = color;
        return self;
    }

    public static T Faded<T>(this T self, float alpha)
        where T : Visual => self.Tinted(self.Color.WithAlpha(alpha));

    public static Node Faded(this Node self, float alpha)
    {
        self.Alpha = alpha;
        return self;
    }

    /// <summary>A detached copy of the element's node and all under it, with inner references following.</summary>
    public static T Cloned<T>(this T self)
        where T : Element => CloneMap.Clone(self);
}
