#!/usr/bin/env bash
# Lets a toddler loose on a data folder that is read-only, on a disk that is full, and with two copies of the app at once on
# one folder, and fails if play stops. The first two need root, for their mounts; without it they are skipped, and say so.
# Usage: disk-test.sh WORKBENCH [MINUTES]
set -euo pipefail
workbench=$1
minutes=${2:-3}
work=$(mktemp -d)
mounts=()
trap 'for mount in "${mounts[@]}"; do umount "$mount"; done; rm -rf "$work"' EXIT

# Plays with one seed on a folder, and prints what it reached.
play() {
  local folder=$1 seed=$2 output
  output=$("$workbench" monkey --seed "$seed" --minutes "$minutes" --data-dir "$folder" 2>&1) || { echo "$output"; return 1; }
  echo "$output" | grep '^ok' | cut -f1-3
}

# A folder with a child's paint and progress in it, for the others to read.
mkdir "$work/data"
play "$work/data" 1

mkdir "$work/read-only" "$work/full"
# Root inside a container may still be refused mounts; then these two are skipped too.
if [ "$(id -u)" = 0 ] && mount --bind "$work/data" "$work/read-only" 2>/dev/null; then
  mounts=("$work/read-only" "${mounts[@]}")
  mount -o remount,bind,ro "$work/read-only"
  play "$work/read-only" 2

  # A small disk with the same folder on it and not one byte to spare.
  mount -t tmpfs -o size=2m tmpfs "$work/full"
  mounts=("$work/full" "${mounts[@]}")
  cp -r "$work/data/." "$work/full/" 2>/dev/null || true
  dd if=/dev/zero of="$work/full/filler" bs=64k 2>/dev/null || true
  play "$work/full" 3
else
  echo "skipped	read-only folder and full disk, which need mounts that this machine refuses"
fi

play "$work/data" 4 &
second=$!
play "$work/data" 5
wait "$second"
echo "ok	disks"
