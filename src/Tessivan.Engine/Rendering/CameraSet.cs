namespace Tessivan.Engine.Rendering;

/// <summary>The enabled cameras of one game.</summary>
internal sealed class CameraSet
{
    /// <summary>Raised when a camera comes, goes or zooms.</summary>
    public event Action? Changed;

    public List<Camera> Enabled { get; } = [];

    public Camera? Main { get; private set; }

    public void Add(Camera camera)
    {
        Enabled.Add(camera);
        NotifyChanged();
    }

    public void Remove(Camera camera)
    {
        Enabled.Remove(camera);
        NotifyChanged();
    }

    public void NotifyChanged()
    {
        Main = Enabled.Find(camera => camera.IsMain);
        Changed?.Invoke();
    }
}
