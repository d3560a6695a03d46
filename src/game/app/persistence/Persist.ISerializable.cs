namespace Wagonway.Game;

public sealed partial class Persist
{
    /// <summary>An object whose state goes into a save.</summary>
    public interface ISerializable
    {
        /// <summary>Tells the object from the others of its type.</summary>
        string GetPersistId();

        /// <summary>The name under which the object's type is registered.</summary>
        string GetPersistType();

        /// <summary>The name of the configuration that the object was made from.</summary>
        string GetPersistConfig();

        /// <summary>The object's state as JSON.</summary>
        string Serialize();

        /// <summary>Replaces the object's state with a saved one.</summary>
        void Deserialize(string data);

        /// <summary>Called after a load, on all objects of each type of which one was loaded.</summary>
        void FinishDeserialization();
    }
}
