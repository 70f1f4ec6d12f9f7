namespace Quillorant.Game;

// The social network's records. The names of their fields are its JSON keys.

/// <summary>A member of the network.</summary>
public sealed class User
{
    public string name = "";
    public string id = "";
}

/// <summary>The application that a request belongs to.</summary>
public sealed class FacebookApplication
{
    public string id = "";
    public string name = "";
    public string category = "";
    public string link = "";
}

/// <summary>What one player asks of another, or gives.</summary>
public sealed class AppRequest
{
    public FacebookApplication application = new();
    public string created_time = "";
    public string? data; // "ask", "give" or nothing
    public User from = new();
    public User to = new();
    public string id = "";
    public string message = "";
}

/// <summary>A page of requests.</summary>
public sealed class AppRequests
{
    public List<AppRequest> data = [];
}

/// <summary>A page of friends.</summary>
public sealed class FacebookFriends
{
    public List<User> data = [];
}

/// <summary>A friend with the requests that the network lists under them.</summary>
public sealed class AppRequestUser
{
    public string id = "";
    public List<FacebookFriends> apprequests = [];
}

/// <summary>The requests as the network lists them by friend.</summary>
public sealed class AppRequestsByFriend
{
    public List<AppRequestUser> friends = [];
}

/// <summary>One friend's requests by kind.</summary>
public sealed class AppRequestsAskGet
{
    public List<AppRequest> asks = [];
    public List<AppRequest> gives = [];
    public List<AppRequest> empty = [];

    /// <summary>A request of an unknown kind goes to no list.</summary>
    public void Add(AppRequest request)
    {
        var list = request.data switch
        {
            null or "" => empty,
            "ask" => asks,
            "give" => gives,
            _ => null,
        };
        list?.Add(request);
    }
}
