namespace Morvelt;

/// <summary>A service that lives as long as the game does. Deriving from this is all it takes to be created at the boot.</summary>
public abstract class FrameworkBase : GameComponent
{
    /// <summary>The old scene is already unloaded.</summary>
    public virtual void BeforeLoadScene(int previousScene, int newScene)
    {
    }

    /// <summary>The new scene's objects exist; its models and controllers do not yet.</summary>
    public virtual void AfterLoadScene(int previousScene, int newScene)
    {
    }
}
