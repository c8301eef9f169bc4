namespace Wildmark.Tools.Gallery;

/// <summary>A group of gallery views. The gallery finds every class that implements this.</summary>
public interface IViewSet
{
    IEnumerable<GalleryView> Views { get; }
}
