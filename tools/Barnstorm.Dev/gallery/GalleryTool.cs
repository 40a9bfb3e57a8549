using System.CommandLine;

namespace Barnstorm.Dev;

internal sealed class GalleryTool : ITool
{
    public Command Command
    {
        get
        {
            var folder = new Argument<string>("dir") { Description = "Where to write the pictures." };
            var filter = new Argument<string>("filter")
            {
                Description = "Only the pages whose name contains this.",
                DefaultValueFactory = _ => "",
            };
            var width = new Option<int>("--width") { Description = "The screen's width.", DefaultValueFactory = _ => 1280 };
            var height = new Option<int>("--height") { Description = "The screen's height.", DefaultValueFactory = _ => 720 };
            var command = new Command("gallery", "Draw maps, screens and items through the real renderer.")
            {
                folder,
                filter,
                width,
                height,
            };
            command.SetAction(line =>
                Run(line.GetValue(folder)!, line.GetValue(filter)!, new Vector2(line.GetValue(width), line.GetValue(height)))
            );
            return command;
        }
    }

    private static int Run(string folder, string filter, Vector2 screenSize)
    {
        var gallery = new Gallery();
        foreach (var area in Discovery.All<IGalleryPages>())
            area.AddTo(gallery);
        var pages = gallery.Pages.FindAll(page => page.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (pages.Count == 0)
        {
            Console.Error.WriteLine(
                $"No page matches '{filter}'. There are: {string.Join(", ", gallery.Pages.Select(page => page.Name))}"
            );
            return 1;
        }

        using var window = new Window("Gallery", 640, 360, hidden: true);
        using var graphics = new Graphics(window.Gl);
        graphics.PaintApart(window);
        bool failed = false;
        foreach (var (name, draw) in pages)
        {
            using var studio = new Studio(graphics, folder, screenSize);
            try
            {
                draw(studio);
            }
            catch (Exception exception)
            {
                studio.Errors.Add(exception.ToString());
            }
            foreach (string error in studio.Errors.Distinct())
                Console.Error.WriteLine($"{name}: {error}");
            failed |= studio.Errors.Count > 0;
        }
        return failed ? 1 : 0;
    }
}
