#version 330
// The picture in grey with an outline _lineWidth texels wide around its shape.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 _MainTex_TexelSize;
uniform vec4 _OutlineColor;
uniform float _lineWidth;
out vec4 finalColor;

float neighbourAlpha(vec2 uv)
{
    vec2 step = _MainTex_TexelSize.xy * _lineWidth;
    float alpha = 0.0;
    for (int i = 0; i < 8; i++)
    {
        float angle = float(i) * 0.78539816;
        alpha = max(alpha, texture(texture0, uv + vec2(cos(angle), sin(angle)) * step).a);
    }
    return alpha;
}

void main()
{
    vec4 color = texture(texture0, fragTexCoord);
    vec3 gray = vec3(dot(color.rgb * fragColor.rgb, vec3(0.299, 0.587, 0.114)));
    float outline = (1.0 - color.a) * neighbourAlpha(fragTexCoord);
    vec3 rgb = mix(gray, _OutlineColor.rgb, outline / max(color.a + outline, 0.0001));
    finalColor = vec4(rgb, max(color.a, outline * _OutlineColor.a) * fragColor.a);
}
