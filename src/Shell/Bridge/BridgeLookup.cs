namespace Gambolia.Shell;

/// <summary>Finds a scene's bridge where the host looks for it: on the main camera.</summary>
public static class BridgeLookup
{
    extension(Scene scene)
    {
        /// <summary>The scene's bridge, which must be there. <see cref="HostBridge"/> itself finds any kind.</summary>
        public T Bridge<T>()
            where T : HostBridge => scene.Find(Scene.MainCameraName)?.Get<T>()
                ?? throw new InvalidOperationException($"\"{scene.Name}\" has no {typeof(T).Name} on \"{Scene.MainCameraName}\".");
    }
}
