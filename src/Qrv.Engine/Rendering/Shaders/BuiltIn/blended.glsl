@queue transparent
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@depthwrite off
@cull off
@include tinted.glsli
