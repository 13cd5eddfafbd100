namespace Loopline.Engine;

/// <summary>How a step of the store's review flow ended.</summary>
public enum ReviewError
{
    None,
    StoreNotFound,
    LaunchFailed,
}

/// <summary>The store's review prompt: a flow is requested first and launched afterwards.</summary>
public interface IReviewPrompt
{
    void Request(Action<ReviewError> done);

    void Launch(Action<ReviewError> done);
}

/// <summary>A desktop has no store, and says so.</summary>
public sealed class NoStore : IReviewPrompt
{
    public void Request(Action<ReviewError> done) => done(ReviewError.StoreNotFound);

    public void Launch(Action<ReviewError> done) => done(ReviewError.StoreNotFound);
}
