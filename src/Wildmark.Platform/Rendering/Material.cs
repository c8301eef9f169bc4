namespace Wildmark.Platform.Rendering;

/// <summary>The look of a surface. Visuals share materials, so change only a <see cref="Copy"/>.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    private Dictionary<string, Vector4> _properties = [];

    public string Name { get; set; } = "";
    public Shading Shading { get; } = shading;

    public Blending Blending { get; set; } = shading switch
    {
        Shading.Foliage or Shading.Tree => Blending.Cutout,
        Shading.Water => Blending.Alpha,
        _ => Blending.Opaque,
    };

    public bool TwoSided { get; set; } = shading is Shading.Foliage or Shading.Tree or Shading.Water or Shading.Unlit;
    public Color Tint { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>The other colour of a tree's leaves, or that of shallow water. Unset, it is the tint.</summary>
    public Color? SecondTint { get; set; }

    /// <summary>A tree's bark, or a grain in which mid-grey changes nothing: on terrain or a lit surface, without uvs.</summary>
    public Texture? DetailTexture { get; set; }

    public Color BarkTint { get; set; } = Color.White;

    /// <summary>Metres that one repeat of a grain, or of water's ripples, covers.</summary>
    public float DetailSize { get; set; } = 4f;

    /// <summary>Heights, in red and by the same uvs as the texture, that bend the light on a lit surface.</summary>
    public Texture? Relief { get; set; }

    /// <summary>Metres between black and white in the relief.</summary>
    public float ReliefDepth { get; set; } = 0.01f;

    /// <summary>Moss or snow that lies on a lit surface with a grain, which also frays its edge.</summary>
    public Color Cap { get; set; } = Color.Clear;

    /// <summary>The upward part of the normal above which the cap lies.</summary>
    public float CapAbove { get; set; } = 0.7f;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how far the surface mirrors in its own colour.</summary>
    public float Metal { get; set; }

    /// <summary>A light along the outline of a lit surface, as strong as its alpha.</summary>
    public Color Rim { get; set; } = Color.Clear;

    /// <summary>Metres that a vertex of full wind weight moves in a steady wind.</summary>
    public float Sway { get; set; } = 0.15f;

    /// <summary>Turns a flat mesh about its vertical axis, so that its -z side always faces the view.</summary>
    public bool FacesViewer { get; set; }

    /// <summary>From 0 to 1: how far an unlit surface, such as dust or smoke, takes on the colour of the scene's light.</summary>
    public float SceneLight { get; set; }

    /// <summary>From 0 to 1: how much of the scene's fog settles on the surface.</summary>
    public float Fog { get; set; } = 1f;

    /// <summary>Metres by which a blended surface counts as nearer than it is, to keep a mark or a flash out of what it lies on.</summary>
    public float DepthLift { get; set; }

    /// <summary>Light that the surface gives off, multiplied by <see cref="EmissionIntensity"/>.</summary>
    public Color Emission
    {
        get => GetColor(MaterialProperty.EmissionColor);
        set => Set(MaterialProperty.EmissionColor, value);
    }

    public float EmissionIntensity
    {
        get => GetNumber(MaterialProperty.EmissionIntensity, 1f);
        set => Set(MaterialProperty.EmissionIntensity, value);
    }

    /// <inheritdoc cref="MaterialProperty.TextureTransform"/>
    public Vector4 TextureTransform
    {
        get => _properties.GetValueOrDefault(MaterialProperty.TextureTransform, new Vector4(1f, 1f, 0f, 0f));
        set => _properties[MaterialProperty.TextureTransform] = value;
    }

    public bool IsBlended => Blending >= Blending.Alpha;

    /// <summary>Whether the property has been set on this material or on the one it is a copy of.</summary>
    public bool Has(string property) => _properties.ContainsKey(property);

    public float GetNumber(string property, float fallback = 0f) =>
        _properties.TryGetValue(property, out Vector4 value) ? value.X : fallback;

    public Color GetColor(string property) =>
        _properties.TryGetValue(property, out Vector4 value) ? new Color(value.X, value.Y, value.Z, value.W) : Color.Black;

    public void Set(string property, float number) => _properties[property] = new Vector4(number);

    public void Set(string property, Color color) => _properties[property] = color.ToVector();

    /// <summary>Gives the material the properties of the health glow, switched off.</summary>
    public Material WithHealthGlow()
    {
        Set(MaterialProperty.UseHealthGlow, 0f);
        Set(MaterialProperty.Health, 1f);
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._properties = new Dictionary<string, Vector4>(_properties);
        return copy;
    }
}
