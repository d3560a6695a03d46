namespace Wagonway.Game;

public static class PlaceholderGame; // PENDING: delete this file once the project has a type of its own
