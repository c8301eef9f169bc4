using System.CommandLine;
using Wildmark.Tools.Gallery;

return new RootCommand("Tools for Wildmark's developers.")
{
    GalleryCommand.Create(),
}.Parse(args).Invoke();
