namespace Wagonway.Core; // PENDING: delete once the project has a type of its own
