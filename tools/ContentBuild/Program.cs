/*
 * Runs the one builder that the first argument names, on a content and an output directory. The
 * exit code is 0 once it is built, 2 when the arguments match no case, and 1 when a builder throws
 * a ContentException, whose path and message go to the error stream.
 */
using FudgeLine.ContentBuild;
using FudgeLine.ContentBuild.Art;
using FudgeLine.ContentBuild.Sounds;
using FudgeLine.ContentBuild.Tables;

try
{
    switch (args)
    {
        case ["tables", var content, var output]:
            TableBuilder.Build(content, output, Environment.GetEnvironmentVariable(TableBuilder.KeyVariable));
            return 0;
        case ["sounds", var content, var output]:
            SoundBuilder.Build(content, output);
            return 0;
        case ["art", var content, var output]:
            ArtBuilder.Build(content, output);
            return 0;
        case ["lettering", var content, var output]:
            LetteringBuilder.Build(content, output);
            return 0;
        default:
            Console.Error.WriteLine("usage: contentbuild tables|sounds|art|lettering CONTENT_DIR OUTPUT_DIR");
            return 2;
    }
}
catch (ContentException fault)
{
    // This form is the one that MSBuild and editors show as a build error.
    Console.Error.WriteLine($"{fault.Path}: error : {fault.Message}");
    return 1;
}
