/*
 * Runs one command from the arguments, a full content build or a preview sheet of sprites, and
 * turns the errors that either returns into stderr lines and an exit code.
 */
using MarvoZindo.ContentBuilder;

var cache = new ContentCache(Repository.Cache);
return args switch
{
    ["build"] => Finish(ContentPipeline.Build(Repository.Content, Repository.BuiltContent, cache)),
    ["preview", var file, _, ..] => Finish(Preview(file, args[2..])),
    _ => Finish(["usage: build | preview OUT.png PREFIX... [--stack]"]),
};

IReadOnlyList<string> Preview(string file, string[] words)
{
    var tree = new SourceTree(Repository.Content);
    // With a null sheet no file is written, and the added message makes the exit code 1.
    if (new ContactSheet(tree, cache).Render(words, stack: words.Contains("--stack")) is not { } sheet)
        return [.. tree.Errors, "No sprite starts with " + string.Join(" or ", words)];
    WholeFile.Write(Path.GetFullPath(file), sheet);
    return tree.Errors;
}

static int Finish(IReadOnlyList<string> errors)
{
    foreach (string error in errors)
        Console.Error.WriteLine(error);
    return errors.Count == 0 ? 0 : 1;
}
