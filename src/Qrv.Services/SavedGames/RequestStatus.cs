namespace Qrv.Services.SavedGames;

/// <summary>How a request for saved games ended.</summary>
public enum RequestStatus { BadInputError = -4, AuthenticationError = -3, InternalError = -2, TimeoutError = -1, Success = 1 }
