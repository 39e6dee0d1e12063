using FudgeLine.ContentBuild;

try
{
    switch (args)
    {
        default:
            Console.Error.WriteLine("usage: contentbuild tables|sounds CONTENT_DIR OUTPUT_DIR");
            return 2;
    }
}
catch (ContentException fault)
{
    // This form is the one that MSBuild and editors show as a build error.
    Console.Error.WriteLine($"{fault.Path}: error : {fault.Message}");
    return 1;
}
