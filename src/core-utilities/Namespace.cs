namespace Wagonway.Core;

public static class PlaceholderCore; // PENDING: delete this file once the project has a type of its own
