using System.Text;

namespace FudgeLine.Engine;

/// <summary>The player's data folder, and safe ways to write into it.</summary>
public static class DataFolder
{
    public static IFileSystem Files => World.Current.Data;

    extension(IFileSystem files)
    {
        /// <summary>
        /// Writes aside and renames, so that after a kill the file is either the old one or the new one. When that fails, the
        /// old file stays and the one set aside is taken away.
        /// </summary>
        public void Replace(string path, byte[] bytes)
        {
            var aside = path + ".new";
            try
            {
                files.Write(aside, bytes);
                files.Move(aside, path);
            }
            catch (IOException)
            {
                files.TryDelete(aside);
                throw;
            }
        }

        public void Replace(string path, string text) => files.Replace(path, Encoding.UTF8.GetBytes(text));

        public string? ReadText(string path) => files.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

        /// <summary>Takes away what a write that failed left, which no start reads: a disk that takes no more bytes may refuse this too.</summary>
        internal void TryDelete(string path)
        {
            try
            {
                files.Delete(path);
            }
            catch (IOException)
            {
            }
        }
    }
}
