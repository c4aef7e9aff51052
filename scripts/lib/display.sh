# Runs a command on a virtual display of its own.
with_virtual_display() {
    xvfb-run -a -s '-screen 0 1280x1024x24' "$@"
}

# Runs a command on the present display or, where there is none, on a virtual one.
with_display() {
    if [[ -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] && command -v xvfb-run >/dev/null; then
        with_virtual_display "$@"
    else
        "$@"
    fi
}
