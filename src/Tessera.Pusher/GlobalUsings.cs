global using Tessera.Pusher.DataBinding;
global using Tessera.Pusher.DataBinding.Collections;
global using Tessera.Pusher.DataBinding.Commands;
global using Tessera.Pusher.Foundation;
global using Tessera.Pusher.Foundation.Dormant;
global using Tessera.Pusher.Foundation.Logging;
global using Tessera.Pusher.Foundation.Utilities;
