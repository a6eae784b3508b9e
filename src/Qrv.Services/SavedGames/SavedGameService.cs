using System.Text;
using System.Text.Json;

namespace Qrv.Services.SavedGames;

/// <summary>
/// Saved games in a folder that several devices share, one file each. Nothing is cached, and of two versions of a game the one
/// played longer stays. The folder may be slow, so it is used from another thread; answers come on a later frame.
/// </summary>
/// <param name="folder">None if the player has named none. It is never created: a drive that is away must not look empty.</param>
public sealed class SavedGameService(string? folder)
{
    private const string IdFile = "folder.id";
    private const string Extension = ".savedgame";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly FileStore _files = Runtime.Current.Options.Files;
    private readonly string _folder = folder ?? "";

    public bool IsSignedIn { get; private set; }

    /// <summary>Tells the folder that was last fetched from any other, even from one that took its place.</summary>
    public string StoreId { get; private set; } = "";

    private bool _hasAsked;

    /// <summary>Signing in to a folder asks nobody: it is signed in when it has been named.</summary>
    public void SignIn(SignInInteraction interaction, Action<SignInStatus> answer) => Runtime.Current.Post(() =>
    {
        if (interaction == SignInInteraction.CanPromptOnce && _hasAsked && !IsSignedIn)
        {
            answer(SignInStatus.NotAuthenticated);
            return;
        }

        (_hasAsked, IsSignedIn) = (true, _folder.Length > 0);
        answer(IsSignedIn ? SignInStatus.Success : SignInStatus.NotAuthenticated);
    });

    public void FetchAll(Action<RequestStatus, List<SavedGame>> answer)
    {
        // Drawn here, for a folder that has no id yet: the run's randomness is not for the background to use.
        var fresh = Chance.NewGuid().ToString();
        Request(
            () => (Id: ReadId(fresh), Games: _files.ListFiles(_folder).Where(IsGame).Select(Describe).ToList()),
            (status, found) =>
            {
                StoreId = found.Id ?? StoreId;
                answer(status, found.Games ?? []);
            });
    }

    /// <summary>A game that does not exist opens empty. The folder keeps no copy on this device, so every read is of the folder.</summary>
    public void Open(
        string fileName, DataSource source, ConflictResolutionStrategy strategy, Action<RequestStatus, SavedGame?> answer) => Request(
        () => (source, _files.FileExists(PathOf(fileName))) switch
        {
            (DataSource.ReadNetworkOnly, true) => Describe(PathOf(fileName)) with { IsOpen = true, Strategy = strategy },
            _ => new SavedGame(fileName, "", TimeSpan.Zero, IsOpen: true, strategy),
        },
        answer);

    public void Read(SavedGame game, Action<RequestStatus, byte[]?> answer) => Request(() => Load(PathOf(game)).Data, answer);

    public void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] data, Action<RequestStatus> answer) => Request(
        () =>
        {
            var path = PathOf(game);
            var isKept = game.Strategy switch
            {
                ConflictResolutionStrategy.UseLongestPlaytime => _files.FileExists(path) && Load(path).PlayedSeconds > playedTime.TotalSeconds,
                _ => false,
            };
            if (!isKept)
            {
                _files.Replace(
                    path, JsonSerializer.SerializeToUtf8Bytes(new Stored(description, (int)playedTime.TotalSeconds, data), Format));
            }
        },
        answer);

    public void Delete(SavedGame game, Action<RequestStatus> answer) => Request(() => _files.DeleteFile(PathOf(game)), answer);

    private static bool IsGame(string path) => path.EndsWith(Extension, StringComparison.Ordinal) && IsName(NameOf(path));

    // The copies that a syncing program makes of a file in conflict have other characters in their names.
    private static bool IsName(string name) => name.Length > 0 && name.All(char.IsAsciiLetterOrDigit);

    private static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    private void Request(Action work, Action<RequestStatus> answer) => Request(
        () =>
        {
            work();
            return true;
        },
        (status, _) => answer(status));

    private void Request<T>(Func<T> work, Action<RequestStatus, T?> answer)
    {
        if (!IsSignedIn)
        {
            Runtime.Current.Post(() => answer(RequestStatus.AuthenticationError, default));
            return;
        }

        Runtime.Current.RunInBackground(
            () => _files.FolderExists(_folder) ? work() : throw new DirectoryNotFoundException("It is not there."),
            task =>
            {
                if (task.Exception?.InnerException is { } fault)
                {
                    EngineLog.Warning($"The cloud folder \"{_folder}\" cannot be used: {fault.Message}");
                    answer(fault is ArgumentException ? RequestStatus.BadInputError : RequestStatus.InternalError, default);
                }
                else
                {
                    answer(RequestStatus.Success, task.Result);
                }
            });
    }

    private string ReadId(string fresh)
    {
        var path = Path.Combine(_folder, IdFile);
        if (!_files.FileExists(path))
        {
            _files.Replace(path, Encoding.ASCII.GetBytes(fresh));
        }

        return Encoding.ASCII.GetString(_files.Read(path));
    }

    private string PathOf(SavedGame game) => game.IsOpen ? PathOf(game.FileName) : throw new ArgumentException("The game is not open.");

    private string PathOf(string name) =>
        IsName(name) ? Path.Combine(_folder, name + Extension) : throw new ArgumentException($"\"{name}\" cannot name a saved game.");

    private SavedGame Describe(string path)
    {
        var stored = Load(path);
        return new SavedGame(NameOf(path), stored.Description, TimeSpan.FromSeconds(stored.PlayedSeconds));
    }

    private Stored Load(string path) =>
        JsonSerializer.Deserialize<Stored>(_files.Read(path), Format) ?? throw new InvalidDataException($"{path} is empty.");

    private sealed record Stored(string Description, int PlayedSeconds, byte[] Data);
}
