@queue transparent
@blend SrcAlpha One Zero One
@depthwrite off
@cull off
@include tinted.glsli
