// Draws the pages whose names begin with the arguments, or all of them, into the folder "gallery".
// What follows a colon is handed to the page: "rig:bix". A text of the game that is too small or a raw key is reported.
const string Folder = "gallery";

var pages = typeof(IGalleryPage).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPage)))
    .Select(type => (IGalleryPage)Activator.CreateInstance(type)!)
    .OrderBy(page => page.Name)
    .ToList();

var wanted = (args.Length == 0 ? [""] : args)
    .Select(argument => argument.Split(':', 2))
    .SelectMany(parts => pages
        .Where(page => page.Name.StartsWith(parts[0], StringComparison.OrdinalIgnoreCase))
        .Select(page => (Page: page, Album: new Album(Folder, page.Name, parts.ElementAtOrDefault(1)))))
    .ToList();

if (wanted.Count == 0)
{
    Console.Error.WriteLine($"No such page. There are: {string.Join(", ", pages.Select(page => page.Name))}.");
    return 2;
}

if (args.Length == 0 && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
Directory.CreateDirectory(Folder);

var failures = 0;
Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = 4 }, entry =>
{
    try
    {
        entry.Page.Draw(entry.Album);
    }
    catch (Exception exception)
    {
        Interlocked.Increment(ref failures);
        Console.Error.WriteLine($"{entry.Page.Name}: {exception}");
    }
});

var pictures = wanted.SelectMany(entry => entry.Album.Paths).ToList();
foreach (var path in pictures.Concat(ContactSheets.Write(pictures, Folder))) Console.WriteLine(path);

var textFaults = wanted.SelectMany(entry => entry.Album.TextFaults).DistinctBy(fault => fault.Key).ToList();
foreach (var (fault, picture) in textFaults) Console.Error.WriteLine($"{picture}: {fault}");
return failures + textFaults.Count == 0 ? 0 : 1;
