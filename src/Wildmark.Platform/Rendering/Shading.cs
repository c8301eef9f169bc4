namespace Wildmark.Platform.Rendering;

/// <summary>The ways in which a surface can answer to light.</summary>
public enum Shading
{
    /// <summary>Tint, texture and vertex colour under the sun, the sky and the point lights, with gloss, glow and rim.</summary>
    Lit,

    /// <summary>Two-sided, translucent and swaying. A vertex's colour is its own, and its alpha is its wind weight.</summary>
    Foliage,

    /// <summary>
    /// Bark and leaves in one mesh. A vertex's red picks the leaf's colour between the two tints, its green is the leaf's
    /// brightness, its blue the wind weight, and its alpha 1 for a leaf and 0 for bark. Bark takes the detail texture and its tint.
    /// </summary>
    Tree,

    /// <summary>Vertex colours under a detail texture that is laid over the world at two scales; mid-grey changes nothing.</summary>
    Terrain,

    /// <summary>
    /// Ripples that mirror the sky and, on a static visual, the shores. Vertex alpha runs from 0 at the shore, in the second tint, to 1
    /// in the deep.
    /// </summary>
    Water,

    /// <summary>
    /// Far land under a texture that is ready lit. A vertex's red and green are its place in the detail texture, whose red is a
    /// brightness about mid-grey and whose green and blue, about mid-grey too, shift the look-up of the texture.
    /// </summary>
    Skyline,

    /// <summary>Tint, texture and vertex colour as they are, in fog.</summary>
    Unlit,
}
